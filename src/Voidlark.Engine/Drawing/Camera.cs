namespace Voidlark.Engine;

/// <summary>
/// The view is always 7.2 by 12.8 world units. A camera only shifts it, to its object's position; without one the view
/// is centred on the origin.
/// </summary>
public sealed class Camera : Component
{
    public const float HalfWidth = 3.6f;
    public const float HalfHeight = 6.4f;

    /// <summary>The view in reference pixels.</summary>
    public static readonly Vector2 ScreenSize = new(720, 1280);

    /// <summary>All of view space that can be seen.</summary>
    public static readonly Rect View = Rect.Around(Vector2.Zero, new Vector2(HalfWidth, HalfHeight) * 2);

    public static Camera? Main => App.Current.Camera;

    /// <summary>The world position in the middle of the view.</summary>
    public static Vector2 Center => Main?.Owner.Position ?? Vector2.Zero;

    public static Vector2 ViewToWorld(Vector2 point) => point + Center;

    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 WorldToViewport(Vector2 point) => (point - Center - View.Min) / View.Size;

    public static Vector2 ViewportToWorld(Vector2 point) => ViewToWorld(View.Min + point * View.Size);

    protected override void OnEnable() => App.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this)
            App.Current.Camera = null;
    }
}
