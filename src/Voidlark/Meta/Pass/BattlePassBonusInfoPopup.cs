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

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        UpdateUI();
        EventDispatcher.Instance.AddListener(EventKey.OnBattlePassPointsChange, UpdateUI);
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        EventDispatcher.Instance.RemoveListener(EventKey.OnBattlePassPointsChange, UpdateUI);
        EventDispatcher.Instance.Dispatch(EventKey.OnBattlePassPointsChange);
    }

    public void UpdateUI() => openBattleButton.Owner.SetActive(!PrefSaver.instance.IsBattlePassVip);
}
