namespace Voidlark.Engine;

/// <summary>
/// Raises its click when the pointer goes down and comes up on it without a drag. How it answers a press is left to the game.
/// </summary>
public class Button : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    /// <summary>The pointer went down on an interactable button.</summary>
    public UIEvent OnPress { get; } = new();

    /// <summary>A press that went down here has ended, wherever the pointer is.</summary>
    public UIEvent OnRelease { get; } = new();

    public bool IsHeld { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        if (IsInteractable)
            OnPress.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        OnRelease.Invoke();
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick.Invoke();
    }

    protected override void OnDisable() => IsHeld = false;
}
