namespace Voidlark.Framework.Screens;

/// <summary>
/// A layer of screens: it makes each frame from its template on first use, keeps what it made for reuse, and keeps a
/// stack of the open frames, the last on top. The stack follows the frames' own events, so changing a frame directly
/// keeps it right as well. Nothing here throws: a refused change is logged and answers null.
/// </summary>
public abstract partial class HUD : Component
{
    private readonly List<Frame> activeFrames = [];
    private readonly List<Frame> loadedFrames = [];

    /// <summary>The rank for the back key: the highest is asked first.</summary>
    public int Order { get; init; }

    /// <summary>Made and shown when the layer starts.</summary>
    public ITemplate<Frame>? DefaultFrame { get; init; }

    /// <summary>Where frames are made; the layer's own object when not set.</summary>
    public SceneObject? DefaultTransform { get; set; }

    /// <summary>One template for each exact frame class that the layer shows.</summary>
    public IReadOnlyList<ITemplate<Frame>> Frames { get; init; } = [];

    /// <param name="hideCurrent">Hides the top frame first, animated; it wins over <paramref name="pauseCurrent"/>.</param>
    /// <param name="pauseCurrent">Pauses the top frame first, animated.</param>
    public virtual Frame? Show(Frame? frame, Action? onCompleted, bool instant, bool hideCurrent, bool pauseCurrent)
    {
        if (frame.OrNull() is not { } shown)
            return null;
        if (IsFrameOnTop(shown))
            return shown;
        if (!shown.Initialized)
            InitializeFrame(shown);
        if (shown.Hud != this)
        {
            Log.Warning($"[HUD] The trying to open a frame {shown.Owner.Name} is not within the scope of the current hud "
                + $"{GetType().Name}.");
            return null;
        }

        if (activeFrames.Contains(shown))
        {
            Log.Warning($"[HUD] The trying to open a frame {shown.Owner.Name} has been opened before.");
            activeFrames.Remove(shown);
        }

        if (hideCurrent)
            Hide(GetFrameOnTop(), null, false);
        else if (pauseCurrent)
            Pause(GetFrameOnTop(), null, false);
        return shown.Show(onCompleted, instant);
    }

    public virtual Frame? Hide(Frame? frame, Action? onCompleted, bool instant) => Open(frame)?.Hide(onCompleted, instant);

    public virtual Frame? Pause(Frame? frame, Action? onCompleted, bool instant) => Open(frame)?.Pause(onCompleted, instant);

    public virtual Frame? Resume(Frame? frame, Action? onCompleted, bool instant) => Open(frame)?.Resume(onCompleted, instant);

    /// <summary>Also what a back button presses.</summary>
    public virtual void Back() => GetFrameOnTop()?.OnBack();

    protected override void OnStart()
    {
        DefaultTransform ??= Owner;
        if (DefaultFrame is not null && Create<Frame>(DefaultFrame) is { } frame)
        {
            loadedFrames.Add(frame);
            Show(frame, null, false, false, false);
        }
    }

    protected override void OnEnable() => HUDManager.Add(this);

    protected override void OnDisable()
    {
        if (HUDManager.HasInstance)
            HUDManager.Remove(this);
    }

    protected override void OnDestroy()
    {
        foreach (var frame in loadedFrames)
        {
            if (frame.IsSet())
            {
                frame.OnShowed.RemoveListener(OnFrameShowed);
                frame.OnHidden.RemoveListener(OnFrameHidden);
            }
        }
    }

    /// <summary>The layer listens only after the frame's own first events.</summary>
    protected virtual void InitializeFrame(Frame? frame)
    {
        if (frame.OrNull() is not { } initialized)
            return;
        initialized.Owner.SetActive(false);
        initialized.Initialize(this);
        initialized.OnShowed.AddListener(OnFrameShowed);
        initialized.OnHidden.AddListener(OnFrameHidden);
    }

    protected virtual void OnFrameShowed(Frame? frame)
    {
        if (frame.OrNull() is not { } shown || IsFrameOnTop(shown) || !loadedFrames.Contains(shown))
            return;
        shown.Owner.BringToFront();
        activeFrames.Add(shown);
    }

    /// <summary>When the top frame goes, the one that comes to the top is resumed, animated.</summary>
    protected virtual void OnFrameHidden(Frame? frame)
    {
        if (frame.OrNull() is not { } hidden || !loadedFrames.Contains(hidden))
            return;
        var wasTop = IsFrameOnTop(hidden);
        activeFrames.Remove(hidden);
        if (wasTop)
            GetFrameOnTop()?.Resume(null, false);
    }

    private Frame? Open(Frame? frame)
    {
        if (frame.OrNull() is not { } open)
            return null;
        if (activeFrames.Contains(open))
            return open;
        Log.Warning($"[HUD] The frame {open.Owner.Name} has not been opened before.");
        return null;
    }

    /// <summary>A fresh copy starts switched off, so it wakes only when first shown.</summary>
    private F? Create<F>(ITemplate<Frame> template) where F : Frame
    {
        var copy = template.Untyped.Build();
        copy.SetActive(false);
        copy.SetParent(DefaultTransform ?? Owner);
        return copy.Get<F>();
    }
}
