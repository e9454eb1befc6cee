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

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        DailyFreePack.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyFreePack.PackName));
        DailyPack1.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyPack1.PackName));
        DailyPack2.Owner.SetActive(PrefSaver.instance.CheckBoolWithKey(DailyPack2.PackName));
        ShowNoneLeft();
    }

    /// <summary>A card taken while the popup is open goes at once; the note follows it.</summary>
    protected override void OnUpdate() => ShowNoneLeft();

    private void ShowNoneLeft() =>
        NoneLeft?.SetActive(!DailyFreePack.Owner.ActiveSelf && !DailyPack1.Owner.ActiveSelf && !DailyPack2.Owner.ActiveSelf);
}
