namespace Voidlark.Engine;

/// <summary>What the interface tells a handler about the pointer. Positions are in view space, which is also canvas world space.</summary>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="Target">The object whose graphic was hit, if any.</param>
/// <param name="Wheel">Notches, positive away from the user.</param>
public sealed record PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, SceneObject? Target, float Wheel = 0);

/// <summary>Told when the pointer goes down on this object or its children.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that went down here is released, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told after the up, when the press went down and came up here without being dragged.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when a press that went down here moves past the drag threshold, as it moves, and when it is released.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when the wheel turns over this object or its children.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
