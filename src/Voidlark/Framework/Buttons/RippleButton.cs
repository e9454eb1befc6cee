namespace Voidlark.Framework.Buttons;

/// <summary>A lighter button that grows while held, in game time, so it stands still while the game is frozen.</summary>
public class RippleButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    private const string PressRoutine = "StartClick";

    private bool invoked;

    public bool InvokeOnce { get; set; }

    /// <summary>The share of the rest scale reached while held.</summary>
    public float ActiveScale { get; set; } = 1.2f;

    public bool Interactable { get; set; } = true;

    public UIEvent OnClick { get; } = new();

    public Vector2 BaseScale { get; private set; } = Vector2.One;

    public void ResetInvokeState() => invoked = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable)
            StartRoutine(Press(), PressRoutine);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        StopRoutines(PressRoutine);
        Owner.LocalScale = BaseScale;
    }

    /// <summary>Marks the click only after raising it.</summary>
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable || (InvokeOnce && invoked))
            return;
        OnClick.Invoke();
        invoked = true;
    }

    protected override void OnStart() => BaseScale = Owner.LocalScale;

    protected override void OnEnable() => invoked = false;

    private IEnumerable<Wait> Press()
    {
        var elapsed = 0f;
        do
        {
            elapsed += Time.Delta;
            Owner.LocalScale = Vector2.Lerp(BaseScale, BaseScale * ActiveScale, Math.Clamp(elapsed / ZoomOutTime, 0, 1));
            yield return Wait.NextFrame;
        }
        while (elapsed < ZoomOutTime);
    }
}
