using Voidlark.Data.Items;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Framework.Utilities;
using Voidlark.Home.Shell;
using Voidlark.Services.Analytics;
using Voidlark.UI;
using Voidlark.UI.Purchase;
using Voidlark.UI.Tabs;

namespace Voidlark.Home.Shop;

/// <summary>
/// The shop: one section per tab of its own bar (0 gems, 1 coins, 2 the rest); choosing a card buys its pack through
/// <see cref="ShopHelper"/>. Tab 1 of the home shell; a screen short of a currency opens it at that currency's tab.
/// </summary>
public sealed class ShopPanel : TweenFrame, IFrameTabListener
{
    public required ShopDisplayer[] displayers;

    public int currentTabIndex = -1;

    private Action? onBack;

    /// <summary>
    /// The line that says why a screen short of a price sent the player here. Its parent is the whole notice, the line
    /// with its plate and shade, and is shown and hidden with it.
    /// </summary>
    public Label? ShortNotice { get; init; }

    public ShopDisplayer? CurrentSection =>
        currentTabIndex >= 0 && currentTabIndex < displayers.Length ? displayers[currentTabIndex] : null;

    public override string GetCurrentNameFrame() => CurrentSection?.NameContentTab ?? GeneralHelper.strNull;

    /// <summary>Runs once, at the next back.</summary>
    public ShopPanel SetOnBack(Action? action) => Chain.Store(this, ref onBack, action);

    /// <summary>Shows <paramref name="line"/> for this visit of the shop, or no line when it is null.</summary>
    public void SayWhy(string? line)
    {
        if (ShortNotice is not { } notice)
            return;
        Views.ShowText(notice, line ?? "", line is not null);
        notice.Owner.Parent?.SetActive(line is not null);
    }

    public void ForceTabChange(int tab)
    {
        currentTabIndex = tab;
        for (var index = 0; index < displayers.Length; index++)
            displayers[index].Owner.SetActive(index == tab);
        if (CurrentSection is { } section)
        {
            section.OnBuy(OnBuy);
            section.Show();
        }
    }

    public void OnTabChange(int tab)
    {
        var old = CurrentSection;
        if (old is not null && tab >= 0 && tab < displayers.Length)
            GameTracking.TrackingButtonPress("btn_tab" + displayers[tab].NameButtonTab, this, GetCurrentNameFrame());
        ForceTabChange(tab);
        if (old is not null && GameInfor.Instance.GetOnTopFrame() is { } top)
        {
            top.SetPreviousNameFrame(old.NameContentTab);
            GameTracking.TrackingMenuShow(top);
        }
    }

    /// <summary>Only packs are bought; the purchase helper says why when one cannot be had.</summary>
    public void OnBuy(IItemInstance item) => ShopHelper.Buy(item, null);

    public override Frame OnBack()
    {
        // Over a game the shop is a popup of its own; at home it is a page of the shell.
        if (Hud is not HomeHUD)
        {
            base.OnBack();
        }
        else
        {
            var location = GameTracking.TrackingButtonPress("btn_back", this, "");
            HUD<HomeHUD>.Present?.GetFrame<HomePanel>()?.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, () =>
            {
                if (GameInfor.Instance.GetOnTopFrame() is not { } top)
                    return;
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            });
        }

        var action = onBack;
        onBack = null;
        action?.Invoke();
        return this;
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        CurrentSection?.Owner.SetActive(false);
        // The reason belongs to the visit it was given for.
        SayWhy(null);
    }
}
