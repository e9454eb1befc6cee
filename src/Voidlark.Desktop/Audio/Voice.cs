using Microsoft.Xna.Framework.Audio;

namespace Voidlark.Desktop;

/// <summary>A clip being played, which may be waiting for its samples. Settings made while it waits apply when it starts.</summary>
internal sealed class Voice(SoundClip clip, float volume, bool loop) : IVoice
{
    private SoundEffectInstance? instance;
    private bool isPaused;
    private bool hasPlayed;

    public SoundClip Clip => clip;
    public bool IsStarted => instance is not null;
    public bool IsStopped { get; private set; }

    /// <summary>A clip that does not loop ends by itself.</summary>
    public bool HasEnded => hasPlayed && instance is { State: SoundState.Stopped };

    public float Volume
    {
        set
        {
            volume = Math.Clamp(value, 0, 1);
            instance?.Volume = volume;
        }
    }

    public bool IsPaused
    {
        set
        {
            isPaused = value;
            if (instance is null)
                return;
            if (value)
                instance.Pause();
            else if (hasPlayed)
                instance.Resume();
            else
                Play();
        }
    }

    public void Begin(SoundEffect? effect)
    {
        if (effect is null || instance is not null || IsStopped)
            return;
        instance = effect.CreateInstance();
        // The framework repeats the buffer itself, so a loop has no gap at its seam.
        instance.IsLooped = loop;
        instance.Volume = volume;
        if (!isPaused)
            Play();
    }

    private void Play()
    {
        try
        {
            instance?.Play();
            hasPlayed = true;
        }
        catch (InstancePlayLimitException)
        {
            Stop();
        }
    }

    public void Stop()
    {
        IsStopped = true;
        instance?.Dispose();
        instance = null;
    }
}
