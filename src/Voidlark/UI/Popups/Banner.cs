using Voidlark.Services.Adverts;

namespace Voidlark.UI.Popups;

/// <summary>
/// The advert banner as the popups use it. Shows and hides are not paired (a popup may hide without having shown
/// it), so the banner is a plain on or off and the last call wins.
/// </summary>
public static class Banner
{
    public static void Show() => AdsManager.Instance.ShowBanner();

    public static void Hide() => AdsManager.Instance.HideBanner();
}
