namespace Voidlark.Engine;

/// <summary>
/// Delivers the pointer to the interface. The hit is the topmost raycast target under the pointer, in draw order,
/// and each event goes to the nearest handler at or above the hit. A press gives down, then on release up and, if
/// the pointer neither strayed past <see cref="DragThreshold"/> nor left the handler, click.
/// </summary>
public static class UIInput
{
    /// <summary>In view units: 10 reference pixels.</summary>
    public const float DragThreshold = 0.1f;

    private static readonly ProcessLocal<Dispatcher> state = new(() => new Dispatcher());

    /// <summary>
    /// Off: no widget of any scene gets the pointer, and a press under way is released without a click. It outlives scene changes.
    /// </summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set => State.Enabled = value;
    }

    public static bool IsPointerOverUI => Hit is not null;

    /// <summary>The topmost raycast target under the pointer this frame.</summary>
    public static Graphic? Hit => State.HitThisFrame();

    /// <summary>The text field that takes typed text.</summary>
    public static TextField? Focused
    {
        get => State.Focused.OrNull();
        set => State.Focused = value;
    }

    internal static Dispatcher State => state.Value;

    /// <param name="point">In view space.</param>
    public static Graphic? Raycast(Vector2 point) => State.Raycast(point);

    internal sealed class Dispatcher
    {
        private long lastFrame = -1;
        private long hitFrame = -1;
        private Graphic? hit;
        private Vector2 lastPointer;
        private Press? press;

        public List<Canvas> Canvases { get; } = [];
        public bool Enabled { get; set; } = true;
        public TextField? Focused { get; set; }

        public Graphic? HitThisFrame()
        {
            if (hitFrame != Time.Frame)
                (hit, hitFrame) = (Raycast(Input.Pointer), Time.Frame);
            return hit;
        }

        public Graphic? Raycast(Vector2 point)
        {
            var best = (Graphic: default(Graphic), Order: int.MinValue);

            // By index: a canvas is neither enabled nor disabled while the tree is only read.
            for (var i = 0; i < Canvases.Count; i++)
            {
                if (Canvases[i] is { IsRunning: true, IsRoot: true } canvas)
                    Visit(canvas.Owner, 0, null, point, ref best);
            }

            return best.Graphic;
        }

        private static void Visit(SceneObject node, int order, Rect? clip, Vector2 point, ref (Graphic? Graphic, int Order) best)
        {
            if (!node.IsActive)
                return;
            order = node.DrawOrder ?? order;
            foreach (var component in node.ComponentList)
            {
                if (!component.IsRunning)
                    continue;
                switch (component)
                {
                    case UIGroup { BlocksRaycasts: false }:
                        return;
                    case RectMask mask:
                        clip = mask.Clip(clip);
                        break;
                    case Graphic { RaycastTarget: true } graphic when order >= best.Order
                        && clip?.Contains(point) != false
                        && graphic.Hits(point):
                        best = (graphic, order);
                        break;
                }
            }

            foreach (var child in node.ChildList)
                Visit(child, order, clip, point, ref best);
        }

        /// <summary>Runs once a frame, from the first canvas to update.</summary>
        public void Deliver()
        {
            if (lastFrame == Time.Frame)
                return;
            lastFrame = Time.Frame;
            var point = Input.Pointer;
            var delta = point - lastPointer;
            lastPointer = point;

            if (!Enabled)
            {
                // Told as a release, so a held button lets go, but it never clicks.
                if (press is { } cut)
                    End(cut, point, click: false);
                return;
            }

            if (Input.PointerWentDown)
                Down(point);
            if (press is not null && delta != Vector2.Zero)
                Move(press, point, delta);
            if (Input.PointerWentUp && press is not null)
                End(press, point, click: true);
            if (Input.Wheel != 0 && Find<IScrollHandler>(HitThisFrame()?.Owner) is { } scrolled)
                scrolled.OnScroll(new PointerEvent(point, point, Vector2.Zero, HitThisFrame()?.Owner, Input.Wheel));
        }

        private static T? Find<T>(SceneObject? from) where T : class
        {
            for (var node = from; node is not null; node = node.Parent)
            {
                foreach (var component in node.ComponentList)
                {
                    if (component is T handler && component.IsRunning)
                        return handler;
                }
            }

            return null;
        }

        private static bool IsLive(object? handler) => handler is Component { IsRunning: true };

        private void Down(Vector2 point)
        {
            var target = HitThisFrame()?.Owner;
            if (Focused.IsSet() && (target is null || !target.IsWithin(Focused.Owner)))
                Focused.Unfocus();

            press = new Press(
                point,
                target,
                Find<IPointerUpHandler>(target),
                Find<IPointerClickHandler>(target),
                Find<IDragHandler>(target));
            Find<IPointerDownHandler>(target)?.OnPointerDown(press.Event(point, Vector2.Zero));
        }

        private static void Move(Press press, Vector2 point, Vector2 delta)
        {
            if (!press.HasStrayed && Vector2.Distance(point, press.Point) >= DragThreshold)
            {
                press.HasStrayed = true;
                if (IsLive(press.Drag))
                {
                    press.IsDragging = true;
                    press.Drag!.OnBeginDrag(press.Event(point, delta));
                }
            }

            if (press.IsDragging && IsLive(press.Drag))
                press.Drag!.OnDrag(press.Event(point, delta));
        }

        private void End(Press ended, Vector2 point, bool click)
        {
            press = null;
            var pointer = ended.Event(point, Vector2.Zero);
            if (IsLive(ended.Up))
                ended.Up!.OnPointerUp(pointer);
            if (click && !ended.HasStrayed && IsLive(ended.Click) && Find<IPointerClickHandler>(Raycast(point)?.Owner) == ended.Click)
                ended.Click!.OnPointerClick(pointer);
            if (ended.IsDragging && IsLive(ended.Drag))
                ended.Drag!.OnEndDrag(pointer);
        }
    }

    private sealed class Press(Vector2 point, SceneObject? target, IPointerUpHandler? up, IPointerClickHandler? click, IDragHandler? drag)
    {
        public Vector2 Point => point;
        public IPointerUpHandler? Up => up;
        public IPointerClickHandler? Click => click;
        public IDragHandler? Drag => drag;
        public bool HasStrayed { get; set; }
        public bool IsDragging { get; set; }

        public PointerEvent Event(Vector2 now, Vector2 delta) => new(now, point, delta, target);
    }
}
