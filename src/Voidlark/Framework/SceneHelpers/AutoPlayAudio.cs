using Voidlark.Services.Sound;

namespace Voidlark.Framework.SceneHelpers;

/// <summary>Plays a sound each time its object is shown.</summary>
public sealed class AutoPlayAudio : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public SoundManager.PlaySoundType Type { get; set; }

    public void Play() => SoundManager.Instance?.PlaySoundEffect(Clip, Type, Volume);

    protected override void OnEnable() => Play();
}
