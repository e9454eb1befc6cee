namespace Voidlark.Engine;

/// <summary>Plays one clip, and any number of one-shots over it, in real time.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private double clipEnd;
    private double oneShotsEnd;
    private double? pausedAt;

    /// <summary>Setting it stops the clip that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            StopClip();
            field = value;
        }
    }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    /// <summary>True during one-shots too, and false while paused.</summary>
    public bool IsPlaying => pausedAt is null && Now < Math.Max(clipEnd, oneShotsEnd);

    private static double Now => App.Current.FrameClock.RealNow;
    private static ISoundDevice? Device => App.OptionalService<ISoundDevice>();

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (Clip is null || !Owner.IsActive)
            return;
        clipEnd = Loop ? double.PositiveInfinity : Now + Clip.Length;
        voice = Device?.Start(Clip, Volume, Loop);
    }

    public void PlayOneShot(SoundClip clip, float volumeScale = 1)
    {
        if (!Owner.IsActive)
            return;
        oneShotsEnd = Math.Max(oneShotsEnd, Now + clip.Length);
        Device?.PlayOnce(clip, Math.Clamp(Volume * volumeScale, 0, 1), this);
    }

    public void Pause()
    {
        if (pausedAt is not null || Now >= clipEnd)
            return;
        pausedAt = Now;
        voice?.IsPaused = true;
    }

    public void Resume()
    {
        if (pausedAt is not { } since)
            return;
        clipEnd += Now - since;
        pausedAt = null;
        voice?.IsPaused = false;
    }

    /// <summary>Cuts the one-shots as well.</summary>
    public void Stop()
    {
        StopClip();
        if (Now < oneShotsEnd)
            Device?.StopOneShots(this);
        oneShotsEnd = 0;
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        voice?.Stop();
        (voice, clipEnd, pausedAt) = (null, 0, null);
    }
}
