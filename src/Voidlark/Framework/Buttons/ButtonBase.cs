using Voidlark.Framework.Widgets;

namespace Voidlark.Framework.Buttons;

/// <summary>
/// The touch button of nearly every view: it shrinks while held, on real time so that it answers while the game is
/// frozen, and raises its click. With <see cref="InvokeOnce"/> only the first click after each enable counts.
/// </summary>
public class ButtonBase : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public const float ZoomOutTime = 0.1f;
    public const float ZoomInTime = 0.1f;

    private const string PressRoutine = "StartClick";

    private bool invoked;
    private bool pointerDown;
    private bool willRefuse;
    private Tint? refusedTint;
    private Color? litPlate;

    /// <summary>
    /// What a refused button's grey plate and what stands on it (caption, icon, price) are dimmed by: grey alone leaves
    /// white words on a light plate, which reads as a silver button that answers.
    /// </summary>
    public static readonly Color RefusedPlate = new(0.5f, 0.5f, 0.5f, 1);

    public static readonly Color RefusedWords = new(0.7f, 0.7f, 0.7f, 1);

    /// <summary>The button's background, which also takes the pointer.</summary>
    public Image? Background { get; set; }

    /// <summary>The share of the rest scale reached while held.</summary>
    public float ClickScale { get; set; } = 0.95f;

    public bool InvokeOnce { get; set; }

    public bool Interactable { get; set; } = true;

    public UIEvent OnClick { get; } = new();

    /// <summary>
    /// A click on the button while it is switched off: a screen listens to say why it refuses, so that no press of a
    /// shown button goes unanswered.
    /// </summary>
    public UIEvent OnRefused { get; } = new();

    /// <summary>The scale the button rests at, taken when it starts.</summary>
    public Vector2 OriginScale { get; private set; } = Vector2.One;

    /// <summary>Drops the listeners that code added, or else this one if present, and adds it: it is never there twice.</summary>
    public void AddListener(Action callback, bool resetAll)
    {
        if (resetAll)
            OnClick.RemoveAll();
        else
            OnClick.Remove(callback);
        OnClick.Add(callback);
    }

    public void ResetInvokeState() => invoked = false;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        pointerDown = true;
        if (Interactable)
            StartRoutine(Press(OriginScale, OriginScale * ClickScale), PressRoutine);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!pointerDown)
            return;
        pointerDown = false;
        StopRoutines(PressRoutine);
        Owner.LocalScale = OriginScale;
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
        {
            OnRefused.Invoke();
            return;
        }

        if (InvokeOnce && invoked)
            return;
        invoked = true;
        InvokeOnClick();
    }

    /// <summary>Only switches clicks; a plain button looks the same either way.</summary>
    /// <summary>A button switched off looks refused, so it reads as such before anyone presses it.</summary>
    public virtual void SetState(bool enable)
    {
        Interactable = enable;
        PaintRefusal();
    }

    /// <summary>
    /// Shows before the press that it will be refused (too little to pay, locked, not yet due) while the button still
    /// takes the press, for a refusal that has a message of its own. The plate goes grey, the one look for a refusal on
    /// every screen, also while the button is switched off.
    /// </summary>
    public void ShowRefused(bool refused)
    {
        willRefuse = refused;
        PaintRefusal();
    }

    public virtual void InvokeOnClick() => OnClick.Invoke();

    private void PaintRefusal()
    {
        if (Background is not { } background)
            return;
        var refused = willRefuse || !Interactable;
        UIHelper.SetGray(background, refused, false);
        // The plate's own colour is kept while it is refused, so a plate tinted by its screen gets that tint back.
        if (refused)
        {
            litPlate ??= background.Color;
            background.Color = litPlate.Value * RefusedPlate;
        }
        else if (litPlate is { } lit)
        {
            background.Color = lit;
            litPlate = null;
        }

        // Added after the plate, the tint dims only what stands on it.
        if (refused || refusedTint is not null)
            (refusedTint ??= background.Owner.Add(new Tint())).Color = refused ? RefusedWords : Color.White;
    }

    protected override void OnStart() => OriginScale = Owner.LocalScale;

    protected override void OnEnable() => invoked = false;

    /// <summary>One fixed step of real time a frame, landing exactly on <paramref name="to"/>.</summary>
    private IEnumerable<Wait> Press(Vector2 from, Vector2 to)
    {
        for (var elapsed = 0f; elapsed < ZoomOutTime;)
        {
            elapsed += Time.RealDelta;
            Owner.LocalScale = Vector2.Lerp(from, to, Math.Clamp(elapsed / ZoomOutTime, 0, 1));
            yield return Wait.NextFrame;
        }
    }
}
