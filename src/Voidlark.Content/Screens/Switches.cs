namespace Voidlark.Content;

/// <summary>On and off: switches for settings and tabs that take turns.</summary>
public static class Switches
{
    public static Toggle Switch(this SceneObject parent, string name, Alignment pin = Alignment.Center, Vector2 offset = default)
    {
        var root = parent.Box(name, new Vector2(Theme.Units(12), Theme.Units(6)), pin, offset).Owner;
        root.Add(new Image(UIArt.SwitchOff) { Type = ImageType.Sliced });
        root.Box("Knob", new Vector2(Theme.Units(6)), Alignment.Left).Owner.Add(new Image(UIArt.Knob) { RaycastTarget = false });
        var on = root.Cover("On");
        on.Owner.Add(new Image(UIArt.SwitchOn) { Type = ImageType.Sliced, RaycastTarget = false });
        on.Owner.Box("Knob", new Vector2(Theme.Units(6)), Alignment.Right).Owner.Add(new Image(UIArt.Knob) { RaycastTarget = false });
        var toggle = root.Add<Toggle>();
        toggle.Checkmark = on.Owner;
        return toggle;
    }

    /// <summary>One of a row of tabs; the group keeps one lit.</summary>
    public static Toggle Tab(this SceneObject parent, string caption, ToggleGroup group, float width = 200)
    {
        var root = parent.Box(caption, new Vector2(width, Theme.Units(9))).Owner;
        var lit = root.TabFace();
        root.Cover("Caption", Theme.Grid).Owner.Add(Texts.Styled(caption, TextStyle.Action with { Size = 26 }));
        var toggle = root.Add(new Toggle { Group = group });
        toggle.Checkmark = lit;
        return toggle;
    }

    /// <summary>
    /// The face every tab shares, the home bar's, the modes' and a page's own: a dim plate, and over it the main action's
    /// plate while the tab is on, so the chosen tab reads at a glance whatever row it is in.
    /// </summary>
    /// <returns>The lit plate, for the tab's toggle to switch.</returns>
    public static SceneObject TabFace(this SceneObject root)
    {
        root.Add(new Image(UIArt.QuietButton) { Type = ImageType.Sliced, Color = Color.Hex(0x8ea2c8, 0.55f) });
        var lit = root.Cover("Lit").Owner;
        lit.Add(new Image(UIArt.MainButton) { Type = ImageType.Sliced, RaycastTarget = false });
        return lit;
    }
}
