/*
 * Draws the console's log on a canvas of its own, built in code the first time the console is
 * shown and kept from then on. Show, Hide, Clear, the Collapse setter and, while the window is
 * open, RecordLog end in Refresh, which switches the window on or off and remakes its rows from
 * VisibleLines. The buttons and the toggle call those same members, so a press comes round to
 * Refresh again. WindowDrag moves the rectangle that WindowRect reads back.
 */
namespace Voidlark.Framework.Console;

public sealed partial class IngameConsole
{
    private const int WindowOrder = 1000;
    private const float RowHeight = 30;

    /// <summary>
    /// Null until the first Refresh with the console shown. BuildWindow fills the other two fields
    /// before it returns this one, so a window that exists has its lines.
    /// </summary>
    private SceneObject? window;
    private UIRect? lines;
    private UIRect? windowRect;

    /// <summary>The face of the window's text; without one the window shows no text.</summary>
    public Font? Font { get; init; }

    /// <summary>The window's background; without one it is clear but still takes presses.</summary>
    public Sprite? Surface { get; init; }

    /// <summary>The window's place on the canvas, from its top-left corner, in reference pixels.</summary>
    public Rect WindowRect =>
        windowRect is { } rect ? new Rect(rect.AnchoredPosition.X, -rect.AnchoredPosition.Y, rect.SizeDelta.X, rect.SizeDelta.Y) : Initial;

    // At the top of the screen, a margin in from its edges and a third of its height.
    private static Rect Initial => new(margin, margin, Camera.ScreenSize.X - 2 * margin, (int)Camera.ScreenSize.Y / 3 - margin);

    /// <summary>The window is redrawn in full whenever what it shows changes.</summary>
    private void Refresh()
    {
        if (!IsShown)
        {
            // Hiding only deactivates the window, so it reopens where it was dragged to; one that
            // was never shown is not built here.
            window?.SetActive(false);
            return;
        }

        window ??= BuildWindow();
        window.SetActive(true);
        // Walks a copy, as destroying a row changes the children being walked. The old rows go at
        // once, so none is laid out beside the new ones.
        foreach (var row in lines!.Owner.Children.ToArray())
            row.DestroyNow();
        // A long message wraps, and its row grows with it rather than running into the next.
        foreach (var (text, color) in VisibleLines())
            Text(lines.Owner, "Line", text, color, RowHeight).Owner.Add(new LayoutElement { MinHeight = RowHeight });
    }

    private SceneObject BuildWindow()
    {
        var root = Owner.Child("Console Canvas");
        root.Add<CanvasScaler>();
        root.Add(new Canvas { SortOrder = WindowOrder });

        windowRect = Box(root, "Console", Initial.Size);
        (windowRect.AnchorMin, windowRect.AnchorMax, windowRect.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        // The rectangle counts y downwards and the canvas upwards, hence the sign: a top margin of
        // 20 becomes -20. WindowRect turns it back.
        windowRect.AnchoredPosition = new Vector2(Initial.Min.X, -Initial.Min.Y);
        windowRect.Owner.Add(new Image(Surface) { Type = ImageType.Sliced, Color = new Color(0, 0, 0, 0.85f) });
        windowRect.Owner.Add(new WindowDrag(windowRect));

        var title = Text(windowRect.Owner, "Title", "Console", Color.White, 36);
        Dock(title.Box, top: 0, height: 36);

        var view = Box(windowRect.Owner, "Log", Vector2.Zero);
        // Leaves 40 above for the title and 56 below for the buttons. On a screen 1920 high the
        // window is 1920 / 3 - 20 = 620 high, the log is 524 and ends at 564, and the buttons run
        // from 568 to 616.
        Dock(view, top: 40, height: Initial.Height - 40 - 56);
        // Invisible, but gives the log area a surface for the pointer, since the labels in it take
        // no raycasts.
        view.Owner.Add(new Image { Color = Color.White.WithAlpha(0) });
        view.Owner.Add<RectMask>();
        lines = Box(view.Owner, "Lines", Vector2.Zero);
        (lines.AnchorMin, lines.AnchorMax, lines.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        lines.Owner.Add(new ColumnLayout { ControlChildWidth = true, ControlChildHeight = true, ExpandChildWidth = true });
        // Grows the lines to the height of their rows, downwards because the pivot is at the top;
        // that height is what the view scrolls through.
        lines.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        view.Owner.Add(new ScrollView { Content = lines });

        var bar = Box(windowRect.Owner, "Buttons", Vector2.Zero);
        Dock(bar, top: Initial.Height - 52, height: 48);
        bar.Owner.Add(new RowLayout { Spacing = 8, ControlChildWidth = true, ControlChildHeight = true, ExpandChildHeight = true });
        Pressable(bar.Owner, "Clear", 160).OnClick.Add(Clear);
        Pressable(bar.Owner, "Hide", 160).OnClick.Add(Hide);
        var collapse = bar.Owner.Child("Collapse").Add<UIRect>();
        collapse.Owner.Add(new LayoutElement { PreferredWidth = 200 });
        collapse.Owner.Add(new Image(Surface) { Type = ImageType.Sliced });
        var check = Text(collapse.Owner, "Label", "Collapse", Color.White, 26);
        check.Alignment = Alignment.Center;
        check.Box.Fill();
        var toggle = collapse.Owner.Add(new Toggle());
        // Collapse may have been set before the window was built, so the toggle starts from it.
        // This runs silently and before the handler is added: the handler leads to Refresh, which
        // would find the window field still null and build a second window.
        toggle.SetIsOnWithoutNotify(Collapse);
        toggle.OnValueChanged.Add(on => Collapse = on);
        return root;
    }

    /// <summary>
    /// The box starts with no size: the row layout takes its width from the LayoutElement and
    /// stretches its height to the bar. The caller hooks its action to the returned button.
    /// </summary>
    private Button Pressable(SceneObject parent, string caption, float width)
    {
        var box = Box(parent, caption, Vector2.Zero);
        box.Owner.Add(new LayoutElement { PreferredWidth = width });
        box.Owner.Add(new Image(Surface) { Type = ImageType.Sliced });
        var label = Text(box.Owner, "Label", caption, Color.White, 26);
        label.Alignment = Alignment.Center;
        label.Box.Fill();
        return box.Owner.Add(new Button());
    }

    private Label Text(SceneObject parent, string name, string text, Color color, float size)
    {
        // Not a raycast target, so a press on a caption reaches the image behind it.
        var label = Box(parent, name, Vector2.Zero).Owner.Add(new Label(Font, text) { Color = color, Size = size, RaycastTarget = false });
        label.Alignment = Alignment.Left;
        return label;
    }

    private static UIRect Box(SceneObject parent, string name, Vector2 size)
    {
        var rect = parent.Child(name).Add<UIRect>();
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>Spans the parent's width, <paramref name="top"/> pixels down from its top edge.</summary>
    private static void Dock(UIRect rect, float top, float height)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        // With the anchors spanning the parent, the size is relative to it: -20 makes the box 20
        // narrower, 10 on each side as the pivot is in the middle.
        rect.SizeDelta = new Vector2(-margin, height);
        rect.AnchoredPosition = new Vector2(0, -top);
    }

    /// <summary>Moves the window with the pointer.</summary>
    private sealed class WindowDrag(UIRect window) : Component, IDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) { }

        /// <summary>
        /// The factor turns the pointer's movement from world units into the pixels that the
        /// anchored position is measured in.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => window.AnchoredPosition += pointer.Delta * Sprite.PixelsPerUnit;

        public void OnEndDrag(PointerEvent pointer) { }
    }
}
