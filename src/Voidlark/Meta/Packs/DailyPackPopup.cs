using Voidlark.Data.Timers;
using Voidlark.Meta.Gifts;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Packs;

/// <summary>The daily packs: a free one for a video and two bargains, each shown while it can still be taken today.</summary>
public sealed class DailyPackPopup : BasePopup
{
    public const string NameFrame = "dailyPackPanel";

    public required FreeAdsPackItem DailyFreePack { get; init; }
    public required SimplePackDisplayer_DailyPack DailyPack1 { get; init; }
    public required SimplePackDisplayer_DailyPack DailyPack2 { get; init; }

    /// <summary>Says that every pack of the day is taken, in place of an empty panel.</summary>
    public SceneObject? NoneLeft { get; init; }

    /// <summary>
    /// For each card, the mark that stands in its place once it is taken while the popup is open. The card's parent is
    /// its place: it keeps the card's room while the popup is open, so the panel keeps its size and the cards left stay
    /// under the pointer; a card already taken when the popup opens takes its place with it.
    /// </summary>
    public IReadOnlyList<TakenMark> TakenMarks { get; init; } = [];

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        DailyFreePack.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyFreePack.PackName));
        DailyPack1.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyPack1.PackName));
        DailyPack2.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyPack2.PackName));
        foreach (var (card, mark) in TakenMarks)
        {
            card.Owner.Parent?.SetActive(card.Owner.ActiveSelf);
            mark.SetActive(false);
        }
        NoneLeft?.SetActive(!DailyFreePack.Owner.ActiveSelf && !DailyPack1.Owner.ActiveSelf && !DailyPack2.Owner.ActiveSelf);
    }

    /// <summary>A card taken while the popup is open goes at once; its mark shows in its place.</summary>
    protected override void OnUpdate()
    {
        foreach (var (card, mark) in TakenMarks)
            mark.SetActive(!card.Owner.ActiveSelf);
    }
}
