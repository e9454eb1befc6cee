using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Voidlark.Desktop;

/// <summary>A clip being played, which may be waiting for its samples. Settings made while it waits apply when it starts.</summary>
/// <param name="feed">For a clip made as it plays; null for one held whole.</param>
internal sealed class Voice(SoundClip clip, float volume, bool loop, Feed? feed) : IVoice
{
    private readonly Stopwatch asked = Stopwatch.StartNew();
    private SoundEffectInstance? instance;
    private bool isPaused;
    private bool hasPlayed;

    public SoundClip Clip => clip;
    public bool IsFed => feed is not null;
    public bool IsStarted => instance is not null;
    public bool IsStopped { get; private set; }

    /// <summary>A clip that does not loop ends by itself.</summary>
    public bool HasEnded => hasPlayed && (feed?.HasEnded ?? instance is { State: SoundState.Stopped });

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

    /// <summary>Starts a clip held whole once it is made.</summary>
    public void Begin(SoundEffect? effect)
    {
        if (effect is null || instance is not null || IsStopped)
            return;
        var whole = effect.CreateInstance();
        // The framework repeats the buffer itself, so a loop has no gap at its seam.
        whole.IsLooped = loop;
        Begin(whole);
    }

    /// <summary>Feeds a clip made as it plays, and starts it once the device holds its first samples.</summary>
    public void Update()
    {
        if (feed is null || IsStopped)
            return;
        feed.Update();
        if (instance is null && feed.IsQueued)
        {
            if (App.Current.IsDeveloperMode)
                Log.Info($"Music \"{clip.Name}\" begins {asked.Elapsed.TotalSeconds:0.00} s after it was asked for, made as it plays.");
            Begin(feed.Instance);
        }
    }

    public void Stop()
    {
        IsStopped = true;
        if (feed is null)
            instance?.Dispose();
        else
            feed.Dispose();
        instance = null;
    }

    private void Begin(SoundEffectInstance started)
    {
        instance = started;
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
}
