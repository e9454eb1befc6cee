namespace Voidlark.Content;

/// <summary>
/// Makes room in a panel for a line that shows only now and then, such as a press's notice or a price: the panel is
/// taller by the line's band while the line is shown and fits what it holds otherwise. What is pinned to its top and
/// bottom edges keeps its place there, so the band opens between them, where the line stands.
/// </summary>
public sealed class RoomWhileShown : Component
{
    private float? fitted;

    public required UIRect Panel { get; init; }

    /// <summary>The height with the line hidden.</summary>
    public required float Height { get; init; }

    public required SceneObject Line { get; init; }

    /// <summary>What the line takes, with its gaps.</summary>
    public required float Band { get; init; }

    protected override void OnLateUpdate()
    {
        var height = Line.ActiveSelf ? Height + Band : Height;
        if (height == fitted)
            return;
        fitted = height;
        Panel.SizeDelta = Panel.SizeDelta with { Y = height };
    }
}
