namespace Voidlark.Framework.Screens;

public abstract partial class HUD
{
    public int GetFrameCount() => Frames.Count;

    public int GetActiveFrameCount() => activeFrames.Count;

    public Frame? GetFrameOnTop() => activeFrames.Count > 0 ? activeFrames[^1] : null;

    /// <summary>Null when the top frame is not an <typeparamref name="F"/>.</summary>
    public F? GetFrameOnTop<F>() where F : Frame => GetFrameOnTop() as F;

    public bool IsFrameOnTop(Frame? target) => target is not null && GetFrameOnTop() == target;

    public IEnumerable<ITemplate<Frame>> GetFrames() => Frames;

    public IEnumerable<Frame> GetLoadedFrames() => loadedFrames;

    /// <summary>Bottom to top.</summary>
    public IEnumerable<Frame> GetActiveFrames() => activeFrames;

    public bool ContainsFrame(Frame target) => loadedFrames.Contains(target);

    public bool ContainsActiveFrame(Frame target) => activeFrames.Contains(target);

    public bool ContainsFrame<F>() where F : Frame => loadedFrames.Any(frame => frame is F);

    public bool ContainsActiveFrame<F>() where F : Frame => activeFrames.Any(frame => frame is F);

    /// <summary>The lowest open frame that is an <typeparamref name="F"/>.</summary>
    public F? GetActiveFrame<F>() where F : Frame => activeFrames.OfType<F>().FirstOrDefault();

    /// <summary>The frame of exactly this class, made from its template on first use; neither initialized nor shown.</summary>
    public F? GetFrame<F>() where F : Frame
    {
        foreach (var frame in loadedFrames)
        {
            if (frame.GetType() == typeof(F))
                return (F)frame;
        }

        foreach (var template in Frames)
        {
            if (template.ComponentType == typeof(F) && Create<F>(template) is { } made)
            {
                loadedFrames.Add(made);
                return made;
            }
        }

        Log.Error($"[Frame] {typeof(F).Name} can't load");
        return null;
    }

    public F? Show<F>(Action? onCompleted, bool instant, bool hideCurrent, bool pauseCurrent) where F : Frame =>
        Show(GetFrame<F>(), onCompleted, instant, hideCurrent, pauseCurrent) as F;

    public F? Hide<F>(Action? onCompleted, bool instant) where F : Frame => Hide(GetFrame<F>(), onCompleted, instant) as F;

    public void Show(Frame? frame) => Show(frame, null, false, false, false);

    public void HideAndShow(Frame? frame) => Show(frame, null, false, true, false);

    public void PauseAndShow(Frame? frame) => Show(frame, null, false, false, true);

    public void HideAndShowInstant(Frame? frame) => Show(frame, null, true, true, false);

    public void PauseAndShowInstant(Frame? frame) => Show(frame, null, true, false, true);

    public void Hide(Frame? frame) => Hide(frame, null, false);

    public void HideInstant(Frame? frame) => Hide(frame, null, true);

    public void Hide() => Hide(GetFrameOnTop(), null, false);

    public Frame? Hide(Action? onCompleted, bool instant) => Hide(GetFrameOnTop(), onCompleted, instant);

    public void Pause(Frame? frame) => Pause(frame, null, false);

    public void Pause() => Pause(GetFrameOnTop(), null, false);

    public void Resume(Frame? frame) => Resume(frame, null, false);

    public void Resume() => Resume(GetFrameOnTop(), null, false);

    /// <summary>
    /// Top down and at once; each frame that comes to the top meanwhile is resumed, animated. Answers how many were
    /// open.
    /// </summary>
    public int HideAll()
    {
        var count = activeFrames.Count;
        for (var index = count - 1; index >= 0; index--)
        {
            if (index >= activeFrames.Count)
                continue;
            var frame = activeFrames[index];
            frame.MarkHidden();
            frame.RunOnHide(null, true);
        }

        return count;
    }

    public int PauseAll()
    {
        var count = activeFrames.Count;
        for (var index = count - 1; index >= 0; index--)
        {
            var frame = activeFrames[index];
            if (frame.Paused)
                continue;
            frame.MarkPaused();
            frame.RunOnPause(null, true);
        }

        return count;
    }

    public int ResumeAll()
    {
        var count = activeFrames.Count;
        for (var index = count - 1; index >= 0; index--)
            activeFrames[index].Resume(null, true);
        return count;
    }

    /// <summary>
    /// Hides, top down and animated, every frame open above <paramref name="below"/>, which stays; nothing when it is
    /// not open. Answers how many were hidden.
    /// </summary>
    public int HideAbove(Frame below)
    {
        var floor = activeFrames.IndexOf(below);
        if (floor < 0)
            return 0;
        var count = 0;
        for (var index = activeFrames.Count - 1; index > floor; index--)
        {
            if (index >= activeFrames.Count)
                continue;
            activeFrames[index].Hide(null, false);
            count++;
        }

        return count;
    }

    /// <summary>Hides down to the highest open <typeparamref name="F"/> and resumes it; with none open, hides all and shows one.</summary>
    public F? HideTo<F>() where F : Frame
    {
        for (var index = activeFrames.Count - 1; index >= 0; index--)
        {
            var frame = activeFrames[index];
            if (frame is F)
            {
                frame.Resume(null, false);
                break;
            }

            frame.Hide(null, true);
        }

        return Show<F>(null, false, false, false);
    }
}
