namespace Voidlark.Engine;

/// <summary>The loudspeakers. A host that provides none gets a silent game that otherwise behaves the same.</summary>
public interface ISoundDevice
{
    /// <summary>Gets a clip ready in the background, so that it can start without delay.</summary>
    void Prepare(SoundClip clip);

    void PlayOnce(SoundClip clip, float volume, object owner);

    /// <summary>Cuts the one-shots that were played with this owner.</summary>
    void StopOneShots(object owner);

    IVoice Start(SoundClip clip, float volume, bool loop);
}

/// <summary>One clip being played.</summary>
public interface IVoice
{
    float Volume { set; }
    bool IsPaused { set; }

    void Stop();
}
