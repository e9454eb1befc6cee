using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Utilities;

namespace Voidlark.Framework.Screens;

/// <summary>
/// A screen or popup on a layer. Each change of state is written first, raising its event, and only then performed by
/// its hook, so the layer's stack, which follows the events, is already right when an animation begins. Hidden frames
/// are switched off, never destroyed.
/// </summary>
public partial class Frame : Component
{
    private bool showed;
    private bool paused;
    private string namePreviousFrame = "";

    public FrameEvent OnShowed { get; } = new();
    public FrameEvent OnHidden { get; } = new();
    public FrameEvent OnPaused { get; } = new();
    public FrameEvent OnResumed { get; } = new();

    public bool Initialized { get; private set; }

    /// <summary>Every write raises <see cref="OnShowed"/> or <see cref="OnHidden"/>, also when nothing changes.</summary>
    public bool Showed
    {
        get => showed;
        private set
        {
            showed = value;
            (value ? OnShowed : OnHidden).Invoke(this);
        }
    }

    /// <summary>Every write raises <see cref="OnPaused"/> or <see cref="OnResumed"/>.</summary>
    public bool Paused
    {
        get => paused;
        private set
        {
            paused = value;
            (value ? OnPaused : OnResumed).Invoke(this);
        }
    }

    /// <summary>The layer that initialized the frame, for good.</summary>
    public HUD? Hud { get; private set; }

    public Frame Initialize(HUD hud)
    {
        if (Initialized)
            return this;
        Initialized = true;
        Hud = hud;
        Showed = false;
        Paused = false;
        OnInitialize(hud);
        return this;
    }

    /// <summary>Also resumes: every show raises <see cref="OnResumed"/>, paused or not.</summary>
    public Frame Show(Action? onCompleted, bool instant)
    {
        Showed = true;
        Paused = false;
        OnShow(onCompleted, instant);
        return this;
    }

    /// <summary>A hidden frame is hidden again.</summary>
    public Frame Hide(Action? onCompleted, bool instant)
    {
        Showed = false;
        OnHide(onCompleted, instant);
        return this;
    }

    /// <summary>Nothing, not even the completion, for a frame that is paused already.</summary>
    public Frame Pause(Action? onCompleted, bool instant)
    {
        if (Paused)
            return this;
        Paused = true;
        OnPause(onCompleted, instant);
        return this;
    }

    /// <summary>Nothing for a frame that is not paused.</summary>
    public Frame Resume(Action? onCompleted, bool instant)
    {
        if (!Paused)
            return this;
        Paused = false;
        OnResume(onCompleted, instant);
        return this;
    }

    public Frame SetPreviousNameFrame(string name) => Chain.Store(this, ref namePreviousFrame, name);

    /// <summary>The screen name that analytics reports.</summary>
    public virtual string GetCurrentNameFrame() => "Frame-Class";

    /// <summary>The screen the player came from.</summary>
    public virtual string GetPreviousNameFrame() => namePreviousFrame.Length > 0 ? namePreviousFrame : GeneralHelper.strNull;

    /// <summary>For the batch operations of the layer, which change the flags and perform the change apart.</summary>
    internal void MarkHidden() => Showed = false;

    internal void MarkPaused() => Paused = true;

    protected virtual void OnInitialize(HUD hud) { }

    protected virtual void OnShow(Action? onCompleted, bool instant)
    {
        Owner.SetActive(true);
        onCompleted?.Invoke();
    }

    protected virtual void OnHide(Action? onCompleted, bool instant)
    {
        Owner.SetActive(false);
        onCompleted?.Invoke();
    }

    protected virtual void OnPause(Action? onCompleted, bool instant) => onCompleted?.Invoke();

    protected virtual void OnResume(Action? onCompleted, bool instant) => onCompleted?.Invoke();

    internal void RunOnHide(Action? onCompleted, bool instant) => OnHide(onCompleted, instant);

    internal void RunOnPause(Action? onCompleted, bool instant) => OnPause(onCompleted, instant);
}
