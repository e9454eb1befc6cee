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

    /// <summary>Says in one line, in a player's words, that a page could not open.</summary>
    public Label? LinkNotice { get; init; }

    public override string GetCurrentNameFrame() => "menuSetting";

    protected override void OnStart()
    {
        base.OnStart();
        PolicyButton?.OnClick.Add(() => Visit("btn_Policy", GameConstant.PolicyLink, "privacy.html", "privacy policy"));
        TermsOfUseButton?.OnClick.Add(() => Visit("btn_TermsOfUse", GameConstant.TermsOfUseLink, "terms.html", "terms of use"));
    }

    protected override bool ShowsBanner => true;

    /// <summary>A notice answers the press that failed, so the settings opened afresh start without it.</summary>
    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LinkNotice?.Owner.SetActive(false);
    }

    /// <param name="link">The address that the settings name; empty for the page that ships with the game.</param>
    /// <param name="shipped">That page's file name.</param>
    /// <param name="page">What the player calls the page.</param>
    private void Visit(string button, string link, string shipped, string page)
    {
        GameTracking.TrackingButtonPress(button, this, "");
        var opened = string.IsNullOrWhiteSpace(link) ? WebLinks.OpenShipped(shipped) : WebLinks.Open(link);
        Views.ShowText(LinkNotice, opened ? "" : $"No web browser found to open the {page}.", !opened);
    }
}
