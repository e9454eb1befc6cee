using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Home.Play;
using Voidlark.Home.Shell;
using Voidlark.Home.Shop;
using Voidlark.Meta.Chests;
using Voidlark.Meta.Hangar;
using Voidlark.Meta.Quests;
using Voidlark.UI.RedDots;
using Voidlark.UI.Tabs;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>The home shell: a wisp of gas drifting by, and the bar of five tabs along the bottom, under the page it opens.</summary>
public static class HomeShell
{
    /// <param name="Page">Null while the tab's page is not part of the game: the tab stays locked.</param>
    /// <param name="Dot">Puts a red dot on the tab's button.</param>
    public sealed record Tab(string Caption, string Icon, HomeTab? Page, Action<SceneObject>? Dot = null);

    private static readonly Tab[] Tabs =
    [
        new("PLAY", "icons#rocket", new HomeTab<PlayPanel>("btn_tabMenu")),
        new("SHOP", "icons#cart", new HomeTab<ShopPanel>("btn_tabShop"), ShopDot),
        new("HANGAR", "icons#jet", new HomeTab<ShipPanel>("btn_tabUpgrade") { ForceFirstTab = true }, HangarDot),
        new("QUESTS", "icons#list", new HomeTab<MissionPanel>("btn_tabQuest"), QuestsDot),
        new("CHESTS", ItemIcons.GoldChest, new HomeTab<ChestPanel>("btn_tabChest"), ChestDot),
    ];

    public static readonly Template<HomePanel> Template = Of(Tabs);

    /// <summary>A shell over the given tabs, the first selected when the bar is enabled.</summary>
    public static Template<HomePanel> Of(IReadOnlyList<Tab> tabs) => new("Home", root => Build(root, tabs));

    private static HomePanel Build(SceneObject root, IReadOnlyList<Tab> tabs)
    {
        root.Add<UIRect>().Fill();
        // A faint one across the upper screen, behind the pages.
        Wisp(root, Theme.Units(34), 0.16f);
        var bar = root.Band("Tab bar", HomePages.TabBarHeight, atTop: false).Owner;
        bar.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced, Color = Color.Hex(0xd8e6ff) });
        var row = bar.Cover("Tabs", Theme.Units(1.5f)).Owner;
        row.Add(new RowLayout
        {
            Spacing = Theme.Grid, ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true, ExpandChildHeight = true,
        });
        var group = row.Add<ToggleGroup>();
        // On the shell's own object, where other screens look for it to switch the page.
        root.Add<FrameTabController>();
        var panel = root.Add(new HomePanel { tabs = [.. tabs.Select(tab => tab.Page)] });
        foreach (var (index, tab) in tabs.Index())
            Button(row, tab, index, group, panel);
        return panel;
    }

    /// <summary>
    /// A cloud of gas, <paramref name="alpha"/> opaque, that drifts right to left across <paramref name="parent"/>
    /// <paramref name="top"/> below its top edge, and comes round again.
    /// </summary>
    internal static void Wisp(SceneObject parent, float top, float alpha)
    {
        var size = new Vector2(Theme.Units(60), Theme.Units(40));
        var beyond = (Camera.ScreenSize.X + size.X) / 2;
        var rect = parent.Box("Wisp", size, Alignment.Top, new Vector2(beyond, -top));
        rect.Owner.Add(new Image(Sprite.Load(BackdropLooks.Cloud))
        {
            Color = Color.Hex(0x9ab0ff, alpha), PreserveAspect = true, RaycastTarget = false,
        });
        rect.Owner.Add(new CloudMove { MyTransform = rect, LeftEndPosition = -beyond, Speed = 14 });
    }

    /// <summary>The icon over the caption; the tab that is on is lit and lifts its icon.</summary>
    private static void Button(SceneObject row, Tab tab, int index, ToggleGroup group, HomePanel panel)
    {
        var root = row.Child(tab.Caption).Add<UIRect>().Owner;
        var lit = root.TabFace();
        var icon = root.Box("Icon", new Vector2(Theme.Units(8)), Alignment.Top, new Vector2(0, -Theme.Units(1.5f))).Owner
            .Add(new Image(Sprite.Load(tab.Icon))
            {
                PreserveAspect = true, RaycastTarget = false,
                Color = tab.Icon.StartsWith("icons#", StringComparison.Ordinal) ? Theme.Ink : Color.White,
            });
        root.Text(
            tab.Caption,
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink },
            Theme.Units(15),
            Alignment.Bottom,
            new Vector2(0, Theme.Units(1)));
        var toggle = root.Add(new Toggle { Group = group, Checkmark = lit });
        if (tab.Page is null)
        {
            toggle.Interactable = false;
            icon.Color = Theme.Muted.WithAlpha(0.6f);
            root.Box("Lock", new Vector2(Theme.Units(4)), Alignment.TopRight, new Vector2(-Theme.Units(1), -Theme.Units(1))).Owner
                .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        }

        tab.Dot?.Invoke(root);
        root.Add(new HomeFrameTab { Index = index, SelectOnEnable = index == 0, DefaultListener = panel });
    }

    /// <summary>Lit while today's free gems or the free gift's next video can be had.</summary>
    private static void ShopDot(SceneObject button) =>
        button.Dot(RedDots.Shop, new FreeGemReady(), new FreeAdsGiftCondition { keys = [ShopPage.FreeGiftKey] });

    /// <summary>
    /// Lit while a ship can be bought or one of its stats raised, until the hangar's tab has been looked at for that reason.
    /// </summary>
    private static void HangarDot(SceneObject button) =>
        button.Dot(RedDots.Hangar, new UpgradeAllShipCondition { condition = new TabShipCondition() });

    /// <summary>Lit while a mission of either table is done, unclaimed and not yet seen on its tab.</summary>
    private static void QuestsDot(SceneObject button) =>
        button.Dot(RedDots.Quests, new CompleteAllMissionCondition
        {
            missionData = [.. GameResource.Instance.QuestData.missions], checkMissionCondition = new CheckMissionCondition(),
        });

    /// <summary>Lit while the player holds a chest, or one may still be opened free today.</summary>
    private static void ChestDot(SceneObject button) =>
        button.Dot(RedDots.Chest, [.. ChestTables.Chests().Select(chest => new HasItemInInventory { item = new ItemStack(chest.id, 1) })]);
}
