using Voidlark.Home.Modes;
using Voidlark.Home.Shell;
using Voidlark.UI.Tabs;

namespace Voidlark.Content;

/// <summary>
/// The single-player menu: deep space, and the bar of the three modes under the top bar, whose chosen tab is the widest;
/// the mode's page fills the rest.
/// </summary>
public static class ModePage
{
    public static readonly float BarHeight = Theme.Units(9);

    /// <param name="Page">Null while the mode is not part of the game: its tab stays locked.</param>
    private sealed record Mode(string Caption, HomeTab? Page);

    private static readonly Mode[] Modes =
    [
        new("CAMPAIGN", new HomeTab<StoryPanel>("btn_tabCampaign")),
        new("ENDLESS", new HomeTab<EndlessPanel>("btn_tabEndless")),
        new("BOSSES", new HomeTab<BossPanel>("btn_tabBossBattle")),
    ];

    public static readonly Template<ModePanel> Template = new("Modes", Build);

    private static ModePanel Build(SceneObject root)
    {
        var content = root.Page();
        root.Opaque();
        var bar = content.Band("Mode bar", BarHeight, atTop: true, inset: Theme.Units(3), offset: Theme.Units(1)).Owner;
        var row = bar.Cover("Modes").Owner;
        var group = row.Add<ToggleGroup>();
        // The chosen mode's tab stands a little proud of the bar but keeps an even third of it, so the row reads the same
        // whichever mode is chosen; the gap between the tabs is each tab's width less one grid step.
        root.Add(new FrameTabScaler
        {
            Scale = 0f, Offset = new Vector2(-Theme.Grid, 0), ShowSizeDetail = new Vector2(0, Theme.Units(1)),
        });
        var (show, hide) = root.PageMotion();
        var panel = root.Add(new ModePanel { tabs = [.. Modes.Select(mode => mode.Page)], ShowAnimation = show, HideAnimation = hide });
        foreach (var (index, mode) in Modes.Index())
            Button(row, mode, index, group, panel);
        return panel;
    }

    private static void Button(SceneObject row, Mode mode, int index, ToggleGroup group, ModePanel panel)
    {
        var root = row.Child(mode.Caption).Add<UIRect>().Owner;
        var lit = root.TabFace();
        root.Text(
            mode.Caption,
            TextStyle.Caption with { Font = Theme.Display, Color = mode.Page is null ? Theme.Muted : Theme.Ink },
            Theme.Units(26),
            Alignment.Center);
        var toggle = root.Add(new Toggle { Group = group, Checkmark = lit });
        if (mode.Page is null)
        {
            toggle.Interactable = false;
            root.Box("Lock", new Vector2(Theme.Units(3.5f)), Alignment.Right, new Vector2(-Theme.Units(1.5f), 0)).Owner
                .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });
        }
        root.Add(new HomeFrameTab { Index = index, SelectOnEnable = index == 0, DefaultListener = panel });
    }
}
