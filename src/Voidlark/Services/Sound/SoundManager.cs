using Voidlark.Framework.Pooling;
using Voidlark.Framework.Singletons;

namespace Voidlark.Services.Sound;

/// <summary>
/// The one place that plays sound: music from the home, in-game and boss lists and the two jingles, effects, the ship's
/// shots, fades and extra looping sources. The player's sound settings are encrypted entries read on every use, so a
/// change counts from the next play. Fades and the spacing of explosions and shots follow scaled game time.
/// </summary>
public partial class SoundManager : SingletonBindAlive<SoundManager>
{
    /// <summary>What <see cref="PlaySoundEffect"/> does when the effect source is still playing.</summary>
    public enum PlaySoundType
    {
        None = 0,
        Override = 1,
        Duplicate = 2,
    }

    public IReadOnlyList<SoundClip> HomeBGSounds { get; init; } = [];
    public IReadOnlyList<SoundClip> IngameBGSounds { get; init; } = [];
    public IReadOnlyList<SoundClip> BossBGSounds { get; init; } = [];
    public SoundClip? WinSound { get; init; }
    public SoundClip? LoseSound { get; init; }

    /// <summary>Indexed by the ship's place in the ship table.</summary>
    public IReadOnlyList<PlayerShotSFXInfor> PlayerShotSounds { get; init; } = [];

    public SoundClip? ClickEffect { get; init; }
    public SoundClip? AddItemEffect { get; init; }
    public SoundClip? ShipExplosionEffect { get; init; }

    /// <summary>Its settings are those of the loop sources too.</summary>
    public SoundSource? BackgroundMusic { get; init; }

    /// <summary>
    /// Copies for overlapping effects come from the pool, by the template its object was made from, and go back once
    /// their sound has ended; an object that was not made from a template gets no copies.
    /// </summary>
    public SoundSource? SoundEffect { get; init; }

    public SoundSource? PlayerSound { get; init; }

    /// <summary>Those made by <see cref="Loop"/> and not yet stopped.</summary>
    public List<SoundSource> LoopAudios { get; } = [];

    /// <summary>Game time of the last explosion sound.</summary>
    public float LastTimePlaySoundEffect { get; private set; }

    /// <summary>Game time of the last shot sound.</summary>
    public float LastTimePlayerShot { get; private set; }

    // A start of music cancels this, with the stop or pause it would end in; other fades run until they end.
    private Routine? musicFade;

    public virtual void PlayClickEffect() => PlaySoundEffect(ClickEffect, PlaySoundType.Override, 1);

    public virtual void PlayAddItemEffect() => PlaySoundEffect(AddItemEffect, PlaySoundType.Override, 1);

    public virtual void PlayExplosionEffect()
    {
        if (Time.Now - LastTimePlaySoundEffect <= 0.3f)
            return;
        PlaySoundEffect(ShipExplosionEffect, PlaySoundType.Duplicate, 1);
        LastTimePlaySoundEffect = Time.Now;
    }

    public void PlayBackgroundHome(bool resume, bool fadein, float fadeDuration) =>
        PlayFromList(HomeBGSounds, resume, fadein, fadeDuration, 1);

    public void PlayBackgroundIngame(bool resume, bool fadein, float fadeDuration) =>
        PlayFromList(IngameBGSounds, resume, fadein, fadeDuration, 0.8f);

    public void PlayBackgroundBoss(bool resume, bool fadein, float fadeDuration) =>
        PlayFromList(BossBGSounds, resume, fadein, fadeDuration, 1);

    /// <summary>The jingles never fade in; the arguments are taken for the callers' symmetry.</summary>
    public void PlayBackgroundWin(bool fadein, float fadeDuration) => PlayOneShotBackgroundMusic(WinSound, false, 1, 1);

    public void PlayBackgroundLose(bool fadein, float fadeDuration) => PlayOneShotBackgroundMusic(LoseSound, false, 1, 0.5f);

    /// <summary>Puts the clip on the music source, once through, when music is audible.</summary>
    public void PlayOneShotBackgroundMusic(SoundClip? clip, bool fadein, float fadeDuration, float volume)
    {
        if (BackgroundMusic is null || !BackgroundMusicEnable || clip is null)
            return;
        BackgroundMusic.Clip = clip;
        PlayBackgroundMusic(false, fadein, fadeDuration, false, volume);
    }

    /// <param name="resume">Continues where the music was paused, rather than from the start of its clip.</param>
    /// <param name="volume">A factor on the stored volume, left out when fading in.</param>
    public void PlayBackgroundMusic(bool resume, bool fadein, float fadeDuration, bool loop, float volume)
    {
        var music = BackgroundMusic;
        if (music is null || !StoredMusicEnable || StoredMusicVolume <= 0 || (music.IsPlaying && music.Volume == 0))
            return;
        musicFade?.Stop();
        musicFade = null;
        music.Loop = loop;
        if (resume)
            music.Resume();
        // A new clip has no place to resume from.
        if (!resume || !music.IsPlaying)
            music.Play();
        if (fadein)
            musicFade = Fade(music, 0, StoredMusicVolume, fadeDuration, null);
        else
            music.Volume = StoredMusicVolume * volume;
    }

    public void StopBackgroundMusic(bool fadeout, float fadeDuration) => EndMusic(fadeout, fadeDuration, static music => music.Stop());

    public void PauseBackgroundMusic(bool fadeout, float fadeDuration) => EndMusic(fadeout, fadeDuration, static music => music.Pause());

    /// <summary>Changes only the volume, to the stored one.</summary>
    public void FadeInBackgroundMusic(float duration, Action? callback) =>
        TrackMusicFade(Fade(BackgroundMusic, 0, StoredMusicVolume, duration, callback));

    /// <summary>Changes only the volume, down to silence.</summary>
    public void FadeOutBackgroundMusic(float duration, Action? callback) =>
        TrackMusicFade(Fade(BackgroundMusic, BackgroundMusic?.Volume ?? 0, 0, duration, callback));

    /// <param name="scaleVolume">Applies only to a copy made for an effect source that is busy.</param>
    public void PlaySoundEffect(SoundClip? audio, PlaySoundType playSoundType, float scaleVolume)
    {
        var effects = SoundEffect;
        if (effects is null || audio is null || !StoredEffectEnable || StoredEffectVolume <= 0)
            return;
        if (effects.IsPlaying)
        {
            switch (playSoundType)
            {
                case PlaySoundType.Duplicate:
                    if (effects.Owner.Template?.SpawnPooled(Owner) is not { } copy)
                        return;
                    if (copy.Get<SoundSource>() is { } source)
                        source.PlayOneShot(audio, StoredEffectVolume * scaleVolume);
                    After(Wait.Until(() => copy.Get<SoundSource>() is not { IsPlaying: true }), copy.Recycle);
                    return;
                case PlaySoundType.Override:
                    effects.Stop();
                    break;
            }
        }

        effects.PlayOneShot(audio, StoredEffectVolume);
    }

    /// <summary>At most one shot sound per the ship's minimum interval, at the entry's own volume.</summary>
    public void PlayShotPlayer(int shipIndex)
    {
        var shots = PlayerSound;
        if (shipIndex < 0 || shipIndex >= PlayerShotSounds.Count || shots is null)
            return;

        // The spacing first: the stored settings are encrypted, and a gun asks every frame.
        var entry = PlayerShotSounds[shipIndex];
        if (Time.Now - LastTimePlayerShot <= entry.DeltaTime || !StoredEffectEnable || StoredEffectVolume <= 0)
            return;
        shots.Volume = entry.Volume;
        if (entry.IsPlayOneShot)
        {
            if (entry.Clip is { } clip)
                shots.PlayOneShot(clip);
        }
        else
        {
            shots.Clip = entry.Clip;
            shots.Play();
        }

        LastTimePlayerShot = Time.Now;
    }

    /// <summary>A new source under the manager with the music source's settings, playing the clip at the stored music volume.</summary>
    public SoundSource Loop(SoundClip clip)
    {
        var source = Owner.Child($"loop {clip.Name}").Add(new SoundSource
        {
            Loop = BackgroundMusic?.Loop ?? true,
            Volume = StoredMusicVolume,
            Clip = clip,
        });
        source.Play();
        LoopAudios.Add(source);
        return source;
    }

    public void StopLoop(SoundSource? source)
    {
        if (source is null)
            return;
        source.Stop();
        LoopAudios.Remove(source);
        source.Owner.Destroy();
    }

    public void FadeInSound(SoundSource? audio, float toVolume, float duration, Action? callback) =>
        Fade(audio, 0, toVolume, duration, callback);

    public void FadeOutSound(SoundSource? audio, float duration, Action? callback) =>
        Fade(audio, audio?.Volume ?? 0, 0, duration, callback);

    private void PlayFromList(IReadOnlyList<SoundClip> clips, bool resume, bool fadein, float fadeDuration, float volume)
    {
        // An empty list has nothing to choose from, so the music source keeps what it had.
        if (BackgroundMusic is not { } music || clips.Count == 0)
            return;
        var clip = Rng.Cosmetic.Pick(clips);
        // Putting a clip on the source stops it, so the one it holds stays to be resumed.
        if (clip != music.Clip)
            music.Clip = clip;
        PlayBackgroundMusic(resume, fadein, fadeDuration, true, volume);
    }

    private void EndMusic(bool fadeout, float fadeDuration, Action<SoundSource> end)
    {
        if (BackgroundMusic is not { IsPlaying: true } music)
            return;
        if (fadeout)
            TrackMusicFade(Fade(music, music.Volume, 0, fadeDuration, () => end(music)));
        else
            end(music);
    }

    private void TrackMusicFade(Routine? fade)
    {
        if (fade is { IsDone: false })
            musicFade = fade;
    }

    /// <returns>The running fade, or null when there was none to run.</returns>
    private Routine? Fade(SoundSource? audio, float from, float to, float duration, Action? callback)
    {
        if (audio is null || audio.IsDestroyed)
        {
            Log.Warning($"[SoundManager] Fade Sound Fall! Null audio {audio?.ToString() ?? "null"}");
            return null;
        }

        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            for (var t = 0f; t < duration;)
            {
                t += Time.Delta;
                audio.Volume = from + (to - from) * Math.Clamp(t / duration, 0, 1);
                yield return Wait.NextFrame;
            }

            audio.Volume = to;
            callback?.Invoke();
        }
    }
}
