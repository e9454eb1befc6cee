namespace Voidlark.Engine;

/// <summary>
/// Moves a content rectangle behind a viewport by drag and wheel, and lets it coast on after a drag. The content
/// never leaves the viewport's edges. Normalised positions run from 0 at the left or the bottom to 1 at the right or
/// the top. Everything runs in real time, so lists still scroll while the game is paused.
/// </summary>
public sealed class ScrollView : Widget, IDragHandler, IScrollHandler
{
    /// <summary>Below this speed, in reference pixels a second, coasting stops.</summary>
    private const float RestingSpeed = 1;

    /// <summary>
    /// Seconds in which a wheel's glide covers all but a third of what is left to go: a notch is over within a quarter
    /// of a second, and one turned mid-glide adds its whole step to the rest.
    /// </summary>
    private const float WheelGlide = 0.05f;

    /// <summary>Reference pixels; a glide nearer its end than this lands at once.</summary>
    private const float WheelLanding = 0.5f;

    private Vector2 pointerStart;
    private Vector2 contentStart;
    private Vector2 lastPosition;
    private bool isDragging;

    /// <summary>What the notches turned so far still have to move the content, in the content's parent's space.</summary>
    private Vector2 wheelLeft;

    /// <summary>Moves; its parent is normally the viewport.</summary>
    public UIRect? Content { get; set; }

    /// <summary>
    /// The window onto the content; the scroll view's own rectangle when not set. Give it a <see cref="RectMask"/> to clip.
    /// </summary>
    public UIRect? Viewport
    {
        get => field ?? Box;
        set;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Reference pixels for one notch of the wheel, every notch alike, covered in a short glide.</summary>
    public float WheelStep { get; set; } = 60;

    /// <summary>In reference pixels a second, in the content's parent's space.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content has moved, once a frame.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => isDragging;

    public Vector2 NormalizedPosition
    {
        get => new(Normalized(0), Normalized(1));
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 shows the bottom of the content, 1 its top.</summary>
    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public void StopMovement() => (Velocity, wheelLeft) = (Vector2.Zero, Vector2.Zero);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (Content is not { } content || !IsInteractable)
            return;
        isDragging = true;
        TakeOver();
        // From where the press began, so the content stays under the finger once the drag threshold is passed.
        pointerStart = ToContentSpace(pointer.PressPosition);
        contentStart = content.AnchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isDragging || Content is not { } content)
            return;
        if (!IsInteractable)
        {
            isDragging = false;
            return;
        }

        var moved = Allowed(ToContentSpace(pointer.Position) - pointerStart);
        content.AnchoredPosition = contentStart + moved;
        Clamp();
    }

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        if (Content is not { } content || !IsInteractable)
            return;

        // Away from the user shows what lies above, or to the left when the view only runs sideways.
        var step = pointer.Wheel * WheelStep;
        var shift = Vertical ? new Vector2(0, -step) : new Vector2(step, 0);
        TakeOver(keepGlide: true);
        wheelLeft += Allowed(shift);
    }

    /// <summary>
    /// The user's drag or wheel ends whatever moved the content before it: a coast, or a glide to a place that code runs
    /// as a tween on the view's object, which would otherwise put the content back on its own course the next frame.
    /// </summary>
    private void TakeOver(bool keepGlide = false)
    {
        Owner.KillTweens();
        Velocity = Vector2.Zero;
        if (!keepGlide)
            wheelLeft = Vector2.Zero;
    }

    protected override void OnEnable()
    {
        isDragging = false;
        lastPosition = Content?.AnchoredPosition ?? Vector2.Zero;
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content is not { } content)
            return;

        // Rows added this frame must count before the edges are found.
        UILayout.Rebuild(content);
        var delta = Time.RealDelta;
        if (isDragging)
        {
            // Smoothed, so that the speed at release is the recent speed and not the last frame's alone.
            var speed = (content.AnchoredPosition - lastPosition) / delta;
            Velocity = Vector2.Lerp(Velocity, speed, Math.Min(1, delta * 10));
        }
        else if (wheelLeft != Vector2.Zero)
        {
            var move = wheelLeft.Length() <= WheelLanding ? wheelLeft : wheelLeft * (1 - MathF.Exp(-delta / WheelGlide));
            content.AnchoredPosition += move;
            wheelLeft -= move;
        }
        else if (Inertia && Velocity != Vector2.Zero)
        {
            Velocity = Allowed(Velocity * MathF.Pow(DecelerationRate, delta));
            if (Velocity.Length() < RestingSpeed)
                Velocity = Vector2.Zero;
            content.AnchoredPosition += Velocity * delta;
        }
        else
        {
            Velocity = Vector2.Zero;
        }

        Clamp();
        if (content.AnchoredPosition != lastPosition)
        {
            lastPosition = content.AnchoredPosition;
            OnValueChanged.Invoke(NormalizedPosition);
        }
    }

    private Vector2 Allowed(Vector2 shift) => new(Horizontal ? shift.X : 0, Vertical ? shift.Y : 0);

    /// <summary>From the view's space into the space of the content's parent, where its anchored position lies.</summary>
    private Vector2 ToContentSpace(Vector2 view) => Content!.Owner.Parent?.ToLocal(view) ?? view;

    /// <summary>The content's and the viewport's bounds, both in the content's parent's space.</summary>
    private (Rect Content, Rect View) Bounds()
    {
        var content = Content!;
        return (Around(content, content.Owner.Parent), Around(Viewport!, content.Owner.Parent));

        static Rect Around(UIRect rect, SceneObject? space)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            rect.GetWorldCorners(corners);
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in corners)
            {
                var local = space?.ToLocal(corner) ?? corner;
                (min, max) = (Vector2.Min(min, local), Vector2.Max(max, local));
            }

            return new Rect(min, max);
        }
    }

    private float Normalized(int axis)
    {
        if (Content is null)
            return 0;
        var (content, view) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= 0)
            return view.Min[axis] > content.Min[axis] ? 1 : 0;
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content is not { } content)
            return;

        // Rows added in this frame must count, or the position lands where the shorter list would have put it.
        UILayout.Rebuild(content);
        var (bounds, view) = Bounds();
        var hidden = bounds.Size[axis] - view.Size[axis];
        var wanted = view.Min[axis] - Math.Clamp(value, 0, 1) * hidden;
        var position = content.AnchoredPosition;
        position[axis] += wanted - bounds.Min[axis];
        content.AnchoredPosition = position;
        StopMovement();
    }

    /// <summary>Keeps the viewport inside the content, or the content at the start edges when it is the smaller.</summary>
    private void Clamp()
    {
        var content = Content!;
        var (bounds, view) = Bounds();
        var shift = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            // A short list sits at the top, or at the left.
            var startsAtMax = axis == 1;
            if (bounds.Size[axis] <= view.Size[axis])
                shift[axis] = startsAtMax ? view.Max[axis] - bounds.Max[axis] : view.Min[axis] - bounds.Min[axis];
            else if (bounds.Min[axis] > view.Min[axis])
                shift[axis] = view.Min[axis] - bounds.Min[axis];
            else if (bounds.Max[axis] < view.Max[axis])
                shift[axis] = view.Max[axis] - bounds.Max[axis];
        }

        shift = Allowed(shift);
        if (shift == Vector2.Zero)
            return;
        content.AnchoredPosition += shift;
        // At an edge, what was left of a coast or a glide is spent.
        var velocity = Velocity;
        for (var axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(shift[axis]) > FrameClock.Slack)
                (velocity[axis], wheelLeft[axis]) = (0, 0);
        }

        Velocity = velocity;
    }
}
