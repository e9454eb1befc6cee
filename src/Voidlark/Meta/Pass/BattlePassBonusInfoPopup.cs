using Voidlark.Data.Timers;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Pass;

/// <summary>The premium lane explained, with the button that opens it while it is closed; the button's own component buys it.</summary>
public sealed class BattlePassBonusInfoPopup : BasePopup
{
    public const string NameFrame = "battlePassBonusInfo";

    public required ButtonBase openBattleButton;

    /// <summary>Takes the button's place once the lane is open, so that the popup says so rather than leave a gap.</summary>
    public SceneObject? openedMark;

    /// <summary>Says why the popup came up unasked; hidden whenever the player opens it.</summary>
    public SceneObject? reasonNote;

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>The menu opened the popup by itself, as it does at the first opening of a day while the lane is closed.</summary>
    public BattlePassBonusInfoPopup ShownUnasked()
    {
        reasonNote?.SetActive(true);
        return this;
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        reasonNote?.SetActive(false);
        UpdateUI();
        EventDispatcher.Instance.AddListener(EventKey.OnBattlePassPointsChange, UpdateUI);
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.RemoveListener(EventKey.OnBattlePassPointsChange, UpdateUI);
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }

    public void UpdateUI()
    {
        openBattleButton.Owner.SetActive(!PrefSaver.instance.IsBattlePassVip);
        openedMark?.SetActive(PrefSaver.instance.IsBattlePassVip);
    }
}
