using Voidlark.Data.Constants;
using Voidlark.Framework.Buttons;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Settings;

/// <summary>The settings: its switches and sliders are components of its screen; it offers the policy and terms pages.</summary>
public sealed class SettingPopup : BasePopup
{
    public ButtonBase? PolicyButton { get; init; }
    public ButtonBase? TermsOfUseButton { get; init; }

    /// <summary>Says in one line why a page did not open, and where the shipped one can be read instead.</summary>
    public Label? LinkNotice { get; init; }

    public override string GetCurrentNameFrame() => "menuSetting";

    protected override void OnStart()
    {
        base.OnStart();
        PolicyButton?.OnClick.Add(() => Visit("btn_Policy", GameConstant.PolicyLink, "privacy.html"));
        TermsOfUseButton?.OnClick.Add(() => Visit("btn_TermsOfUse", GameConstant.TermsOfUseLink, "terms.html"));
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

    /// <param name="link">The address that the settings name; empty for the page that ships with the game.</param>
    /// <param name="shipped">That page's file name.</param>
    private void Visit(string button, string link, string shipped)
    {
        GameTracking.TrackingButtonPress(button, this, "");
        var own = string.IsNullOrWhiteSpace(link);
        var opened = own ? WebLinks.OpenShipped(shipped) : WebLinks.Open(link);
        var where = own ? $"read assets/{WebLinks.PagesFolder}/{shipped}" : "the page is " + link.Trim();
        Views.ShowText(LinkNotice, opened ? "" : $"No browser here: {where}.", !opened);
    }
}
