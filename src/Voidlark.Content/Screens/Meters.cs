namespace Voidlark.Content;

/// <summary>Bars that show an amount, and sliders that set one.</summary>
public static class Meters
{
    /// <summary>Fills the bars of sliders and of neutral amounts; health and rewards pass their own colour.</summary>
    public static readonly Color Fill = Color.Hex(0x4fa8ee);

    /// <returns>The fill, whose fill amount shows the share.</returns>
    public static Image Bar(
        this SceneObject parent,
        string name,
        Vector2 size,
        Color color,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var track = parent.Box(name, size, pin, offset);
        track.Owner.Add(new Image(UIArt.BarTrack) { Type = ImageType.Sliced, RaycastTarget = false });
        return track.Owner.Cover("Fill", Theme.Grid / 2).Owner.Add(new Image(UIArt.BarFill)
        {
            Type = ImageType.Filled,
            Color = color,
            RaycastTarget = false,
        });
    }

    /// <summary>A bar with a knob that the player drags; from 0 to 1 unless told otherwise.</summary>
    public static Slider SliderBar(
        this SceneObject parent,
        string name,
        float width,
        Alignment pin = Alignment.Center,
        Vector2 offset = default)
    {
        var root = parent.Box(name, new Vector2(width, Theme.Units(7)), pin, offset).Owner;

        // The whole height takes the press, not only the thin track.
        root.Add(new Image());
        var track = root.Band("Track", Theme.Units(3), atTop: false, inset: Theme.Units(2), offset: Theme.Units(2));
        track.Owner.Add(new Image(UIArt.BarTrack) { Type = ImageType.Sliced, RaycastTarget = false });
        var fill = track.Owner.Cover("Fill", Theme.Grid / 2);
        fill.Owner.Add(new Image(UIArt.BarFill) { Color = Fill, RaycastTarget = false });
        var handle = track.Owner.Box("Knob", new Vector2(Theme.Units(6)));
        handle.Owner.Add(new Image(UIArt.Knob) { RaycastTarget = false });
        return root.Add(new Slider { Fill = fill, Handle = handle, Track = track });
    }
}
