/*
 * Adds testing controls to the home pages and to a running game. On the home side, AddHomeEntry
 * places a button that asks the popup HUD for the test menu, and HomePopups supplies that menu and
 * the cheat popup to the layer. Both check developer mode for themselves and have to agree, or the
 * button would ask for a popup that was not supplied. On the game side, AddCombatTest makes the
 * same check and then calls CombatTest, which has none of its own.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Cheats;

namespace Voidlark.Content;

/// <summary>
/// The testers' tools, present only in a developer run: a button on the home pages that opens the test menu (the
/// level launcher and the cheat popup), and in a game a column of buttons that power the ship up and clear the wave.
/// </summary>
public static class DeveloperScreens
{
    /// <summary>
    /// The row for LongChoice. It differs from the row in Choices by its smaller text, by having no
    /// check mark or toggle, and by a preferred height that a layout can read.
    /// </summary>
    private static readonly Template<Button> Option = new("Option", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(0, Choices.RowHeight);
        root.Add(new LayoutElement { PreferredHeight = Choices.RowHeight });
        root.Add(new Image(UIArt.White) { Color = Color.White.WithAlpha(0.04f) });
        root.Cover("Text", Theme.Units(2)).Owner
            .Add(Texts.Styled("", TextStyle.Caption with { Color = Theme.Ink, Alignment = Alignment.Left }));
        return root.Add<Button>();
    });

    /// <summary>
    /// This popup is given no backdrop button, unlike the test menu, so the close button is the one
    /// closing control it is handed.
    /// </summary>
    public static readonly Template<CheatPopup> Cheats = new("Cheats", root =>
    {
        var panel = root.PopupPanel("CHEATS", new Vector2(Dialogs.Width, Theme.Units(56)));
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable(once: false);
        panel.LeftText("Item", TextStyle.Caption, Theme.Units(66), Alignment.Top, new Vector2(0, -Theme.Units(9)));
        // The drop-down comes back without options; the popup receives it in itemSelectDropdown.
        var items = LongChoice(panel, Theme.Units(66), new Vector2(0, -Theme.Units(13)));
        panel.LeftText(
            "Amount",
            TextStyle.Caption,
            Theme.Units(66),
            Alignment.Top,
            new Vector2(0, -Theme.Units(24)));
        // The 1000 is only the hint: the field's own text starts empty, so an untouched field does
        // not hold that amount.
        var amount = panel.Field("Amount", "1000", Theme.Units(66), limit: 10, Alignment.Top, new Vector2(0, -Theme.Units(28)));
        var ok = panel.MainButton("GIVE", Theme.Units(30), Alignment.Bottom, new Vector2(0, Theme.Units(4)), icon: "gift")
            .Pressable(once: false);
        var (show, hide) = root.Motion();
        return root.Add(new CheatPopup
        {
            ShowAnimation = show, HideAnimation = hide, itemSelectDropdown = items, itemAmountField = amount, okButton = ok,
            closeButton = close,
        });
    });

    public static readonly Template<TestMenuPopup> Menu = new("Test menu", root =>
    {
        var panel = root.PopupPanel("TEST", new Vector2(Dialogs.Width, Theme.Units(64)));
        // Found by name, so PopupPanel must already have built the backdrop.
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();
        panel.Text(
            "Campaign level and wave, counted from 0",
            TextStyle.Caption,
            Theme.Units(66),
            Alignment.Top,
            new Vector2(0, -Theme.Units(9)));
        panel.LeftText(
            "Level",
            TextStyle.Caption,
            Theme.Units(32),
            Alignment.TopLeft,
            new Vector2(Theme.Units(6), -Theme.Units(13)));
        panel.LeftText(
            "Wave",
            TextStyle.Caption,
            Theme.Units(32),
            Alignment.TopRight,
            new Vector2(-Theme.Units(6), -Theme.Units(13)));
        // Four characters allow numbers up to 9999. Counting starts at 0, as the caption says, so
        // the first wave of the first level is typed as 0 and 0.
        var level = panel.Field(
            "Level",
            "level",
            Theme.Units(32),
            limit: 4,
            Alignment.TopLeft,
            new Vector2(Theme.Units(6), -Theme.Units(17)));
        var wave = panel.Field(
            "Wave",
            "wave",
            Theme.Units(32),
            limit: 4,
            Alignment.TopRight,
            new Vector2(-Theme.Units(6), -Theme.Units(17)));
        var play = panel.MainButton("PLAY", Theme.Units(40), Alignment.Top, new Vector2(0, -Theme.Units(30)), icon: "play")
            .Pressable(once: false);
        var cheats = panel.QuietButton("CHEATS", Theme.Units(40), Alignment.Bottom, new Vector2(0, Theme.Units(5)), icon: "gift")
            .Pressable(once: false);
        // The launcher sits on the panel and holds the two fields and the play button; the popup
        // only gets a reference to it.
        var launcher = panel.Add(new StartGameTest { ipLevel = level, ipWave = wave, btnPlay = play });
        var (show, hide) = root.Motion();
        return root.Add(new TestMenuPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close, cheatButton = cheats, launcher = launcher,
        });
    });

    /// <summary>The popups a developer run adds to the home's popup layer; none otherwise.</summary>
    public static IReadOnlyList<ITemplate<Frame>> HomePopups => App.Current.IsDeveloperMode ? [Menu, Cheats] : [];

    /// <summary>A "DEV" plate above the tab bar, over every home page.</summary>
    public static void AddHomeEntry(SceneObject scene)
    {
        // Outside developer mode nothing is added to the scene, not even an empty canvas.
        if (!App.Current.IsDeveloperMode)
            return;
        // One above the home order, so that the button is drawn over the pages.
        var canvas = scene.UICanvas("Developer Layer", Layers.HomeOrder + 1).Owner;
        canvas.Add<UIRect>().Fill();
        var button = canvas.QuietButton("DEV", Theme.Units(14), Alignment.BottomLeft, new Vector2(Theme.Units(2), Theme.Units(22)))
            .Pressable(once: false);
        // The HUD is looked up at each press, not when the button is built, so it may be created
        // later; a press while there is none does nothing.
        button.OnClick.Add(() => HUD<PopupHUD>.Instance?.Show<TestMenuPopup>());
    }

    /// <summary>
    /// Call this one from ordinary game setup; calling CombatTest directly shows the buttons in any
    /// run.
    /// </summary>
    public static void AddCombatTest(SceneObject scene)
    {
        if (App.Current.IsDeveloperMode)
            CombatTest(scene);
    }

    /// <summary>Three buttons down the right edge of a game.</summary>
    public static void CombatTest(SceneObject scene)
    {
        var canvas = scene.UICanvas("Developer Layer", Layers.IngameOrder + 1).Owner;
        var column = canvas.Box(
            "Combat Test",
            new Vector2(Theme.Units(18), Theme.Units(40)),
            Alignment.Right,
            new Vector2(-Theme.Units(1), 0)).Owner;
        column.Add(new ColumnLayout { Spacing = Theme.Units(1), ChildAlignment = Alignment.Center });
        // Each call also adds its button to the column, so the order of the calls is the order on
        // screen.
        ButtonBase Make(string caption) => column.QuietButton(caption, Theme.Units(18)).Pressable(once: false);
        // Initializers run as written, which puts POWER first, then SUPER, then CLEAR. Swapping
        // two assignments would swap their buttons. The CLEAR button goes to btnCheatCoin.
        column.Add(new Start1 { btnUpPower = Make("POWER"), btnSuperPower = Make("SUPER"), btnCheatCoin = Make("CLEAR") });
    }

    /// <summary>A drop-down whose open list scrolls, for many more options than fit the screen.</summary>
    private static Dropdown LongChoice(SceneObject parent, float width, Vector2 offset)
    {
        // Unlike Choices.Choice, whose list grows with its rows, this list has a fixed height and
        // scrolls within it.
        var root = parent.Box("Item", new Vector2(width, Theme.Units(9)), Alignment.Top, offset).Owner;
        root.Add(new Image(UIArt.Field) { Type = ImageType.Sliced });
        var caption = root.Cover("Caption", Theme.Units(2)).Owner
            .Add(Texts.Styled("", TextStyle.Caption with { Color = Theme.Ink, Alignment = Alignment.Left }));
        root.Box("Caret", new Vector2(Theme.Units(4)), Alignment.Right, new Vector2(-Theme.Units(2), 0)).Owner
            .Add(new Image(UIArt.Icon("caret-down")) { Color = Theme.Muted, RaycastTarget = false });
        // Pinned to the bottom edge of the closed box, then hung by its top edge, so the list
        // opens downwards. The position is set after the pivot, because it is measured to the
        // pivot and leaves one grid step between box and list.
        var list = root.Box("List", new Vector2(width, Theme.Units(70)), Alignment.Bottom);
        list.Pivot = new Vector2(0.5f, 1);
        list.AnchoredPosition = new Vector2(0, -Theme.Grid);
        list.Owner.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced });
        // The scrolling area is 2 units smaller than the list each way, which leaves a rim of the
        // panel image around it.
        var rows = list.Owner.List("Rows", new Vector2(width - Theme.Units(2), Theme.Units(68)), spacing: Theme.Grid / 2);
        list.Owner.SetActive(false);
        // List is the whole panel, while Rows is the scroll view's content, so the options land in
        // the part that moves. No options are set here, so the caller has to supply them.
        return root.Add(new Dropdown { List = list, Rows = rows.Content!.Owner, Option = Option, Caption = caption });
    }
}
