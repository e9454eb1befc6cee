using Voidlark.Framework.Screens;

namespace Voidlark.Content;

/// <summary>The popups that each scene's popup layer can show, one template for each exact popup class.</summary>
public static class PopupCatalog
{
    public static IReadOnlyList<ITemplate<Frame>> Home
        => [.. Dialogs.All, Settings.Template, DailyPacks.Popup, .. StartPopups.All, SkinPage.Template, ChestTooltip.Template,
        .. BattlePassScreens.All, GiftBoxScreen.Template, PromotionScreens.Popup, .. DeveloperScreens.HomePopups, SalePacks.Popup,
        EnergyPopup.Popup];

    public static IReadOnlyList<ITemplate<Frame>> GamePlay => [.. Dialogs.All, .. InGame.All, .. Results.All, .. StartPopups.All,
        GiftBoxScreen.Template, InGame.Shop, SalePacks.Popup, EnergyPopup.Popup];
}
