namespace Voidlark;

/// <summary>The settings: its switches and sliders are components of its screen; it offers the policy and terms pages.</summary>
public sealed class SettingPopup : BasePopup
{
    public ButtonBase? PolicyButton { get; init; }
    public ButtonBase? TermsOfUseButton { get; init; }

    public override string GetCurrentNameFrame() => "menuSetting";

    protected override void OnStart()
    {
        base.OnStart();
        PolicyButton?.OnClick.Add(() => Visit("btn_Policy", GameConstant.PolicyLink));
        TermsOfUseButton?.OnClick.Add(() => Visit("btn_TermsOfUse", GameConstant.TermsOfUseLink));
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        Banner.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Banner.Hide();
    }

    private void Visit(string button, string page)
    {
        GameTracking.TrackingButtonPress(button, this, "");
        WebLinks.Open(page);
    }
}
