namespace Voidlark.Engine;

/// <summary>
/// The root of a UI tree. It lies over the view, whatever the camera does, sized in reference pixels by its
/// <see cref="CanvasScaler"/> if it has one. Each frame it lays its tree out after the late updates, and the first
/// canvas to update in a frame delivers the pointer to the whole interface. A canvas inside another only draws at
/// its own order.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>Canvases draw above the world, whose orders stay below this.</summary>
    public const int BaseOrder = 1 << 20;

    public Canvas() => UpdatesEarly = true;

    /// <summary>Higher orders draw later and take the pointer first.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Owner.DrawOrder = BaseOrder + value;
        }
    }

    /// <summary>In reference pixels.</summary>
    public Vector2 Size { get; private set; } = Camera.ScreenSize;

    public bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    public UIRect Rect => Owner.GetOrAdd<UIRect>();

    /// <summary>Sizes and places the canvas at once, instead of at the end of the frame.</summary>
    public void Refresh()
    {
        if (!IsRoot)
            return;
        var scaler = Owner.Get<CanvasScaler>();
        var factor = scaler?.ScaleFactor ?? 1;
        var screen = scaler?.ScreenSize ?? Camera.ScreenSize;
        Size = screen / factor;

        // Set only on a change: each set makes every matrix in the tree be worked out again.
        var scale = new Vector2(Camera.View.Width / screen.X * factor);
        if (Owner.LocalPosition != Vector2.Zero || Owner.LocalAngle != 0 || Owner.LocalScale != scale)
            (Owner.LocalPosition, Owner.LocalAngle, Owner.LocalScale) = (Vector2.Zero, 0, scale);
        var rect = Rect;
        if (rect.RootSize != Size)
        {
            rect.RootSize = Size;
            rect.ApplyChildren();
        }
    }

    protected override void OnEnable()
    {
        Owner.DrawOrder = BaseOrder + SortOrder;
        UIInput.State.Canvases.Add(this);
        Refresh();
    }

    protected override void OnDisable() => UIInput.State.Canvases.Remove(this);

    protected override void OnUpdate() => UIInput.State.Deliver();

    protected override void OnLateUpdate()
    {
        if (!IsRoot)
            return;
        Refresh();
        UILayout.Rebuild(Rect);
    }

    protected internal override void Bequeath(ref DrawState state) => state.Shift = Vector2.Zero;
}
