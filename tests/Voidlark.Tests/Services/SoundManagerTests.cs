/*
 * Tests the sound manager's music, fades, effects, shots and loops without playing any audio. The
 * constructor builds a scene holding a manager with its three sources and launches it on a
 * Speaker, a device that only records what it is asked to do. Tests then call the manager, move
 * time on with the host, and look at the music source or at the Speaker's lists. Clip lengths and
 * the host's clock decide when a sound is over, so the timings in the tests depend on the lengths
 * declared here.
 */
using Voidlark.Framework.Pooling;
using Voidlark.Framework.Storage;
using Voidlark.Services.Sound;

namespace Voidlark.Tests.Services;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly SoundClip Home = Clip("home", 60);
    private static readonly SoundClip Flight = Clip("flight", 60);
    private static readonly SoundClip Boss = Clip("boss", 60);
    private static readonly SoundClip Victory = Clip("victory", 4);
    private static readonly SoundClip Defeat = Clip("defeat", 4);
    private static readonly SoundClip Click = Clip("click", 0.1f);
    private static readonly SoundClip Blast = Clip("blast", 0.75f);
    private static readonly SoundClip Zap = Clip("zap", 0.05f);

    /// <summary>
    /// The manager's effect source and the copies made when it is busy come from this one template,
    /// which is why its pool can be counted to see the copies return.
    /// </summary>
    private static readonly Template EffectObject = new("effects", root => root.Add(new SoundSource()));

    private readonly HeadlessHost host;
    private readonly Speaker speaker = new();

    public SoundManagerTests()
    {
        var catalog = new Catalog();
        catalog.AddScene("Logo", scene =>
        {
            var root = scene.Child("sound");
            root.Add(new SoundManager
            {
                HomeBGSounds = [Home],
                IngameBGSounds = [Flight],
                BossBGSounds = [Boss],
                WinSound = Victory,
                LoseSound = Defeat,
                ClickEffect = Click,
                ShipExplosionEffect = Blast,
                PlayerShotSounds = [new(Zap, 0.6f, IsPlayOneShot: true, DeltaTime: 0.1f)],
                BackgroundMusic = root.Child("music").Add(new SoundSource()),
                SoundEffect = EffectObject.Spawn(root).Require<SoundSource>(),
                PlayerSound = root.Child("shots").Add(new SoundSource()),
            });
        });
        host = new HeadlessHost(catalog);
        // The device has to be in place before Launch, so that the scene's sources play on the
        // Speaker from the start.
        host.App.Provide<ISoundDevice>(speaker);
        host.Launch();
        host.Step();
    }

    private static SoundManager Sound => SoundManager.Instance!;
    private static SoundSource Music => Sound.BackgroundMusic!;

    [Theory]
    [InlineData(1.7f, 1f)]
    [InlineData(-0.3f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void VolumesAreStoredWithinZeroAndOne(float written, float stored)
    {
        Sound.BackgroundVolume = written;
        Sound.SoundEffectVolume = written;
        Assert.Equal(stored, SecurePrefs.GetFloat(SoundManager.BackgroundMusicVolumeKey, -1));
        Assert.Equal(stored, SecurePrefs.GetFloat(SoundManager.SoundEffectVolumeKey, -1));
        // The write reaches the music source at once, without waiting for the next clip.
        Assert.Equal(stored, Music.Volume);
    }

    [Fact]
    public void AStoredVolumeOfZeroSilencesTheMusicWhileTheSwitchStaysOn()
    {
        Sound.BackgroundVolume = 0;
        // The property combines the switch with the volume: it reads false at volume 0 although
        // the stored switch is still true.
        Assert.False(Sound.BackgroundMusicEnable);
        Assert.True(SecurePrefs.GetBool(SoundManager.BackgroundMusicEnableKey, true));

        Sound.PlayBackgroundHome(false, false, 0);
        Sound.PlayBackgroundWin(false, 0);
        Assert.False(Music.IsPlaying);
        // The clip is still assigned while silent, but no voice is started. The win jingle does
        // not replace it either.
        Assert.Same(Home, Music.Clip);
        Assert.Empty(speaker.Started);
    }

    [Fact]
    public void TheMusicSwitchPausesAtOnceAndPlaysTheClipAgainFromItsStart()
    {
        Sound.PlayBackgroundHome(false, false, 0);
        // Switching on what is already on must not start the clip a second time, so one voice is
        // still expected.
        Sound.BackgroundMusicEnable = true;
        Assert.Single(speaker.Started);

        Sound.BackgroundMusicEnable = false;
        Assert.False(Music.IsPlaying);
        Assert.True(speaker.Started[0].IsPaused);

        Sound.BackgroundMusicEnable = true;
        Assert.True(Music.IsPlaying);
        // Switching on again starts a second voice rather than resuming the paused one, which is
        // how the clip is heard from its beginning.
        Assert.Equal([Home, Home], speaker.Started.Select(voice => voice.Clip));
        Assert.False(speaker.Started[1].IsPaused);
    }

    [Fact]
    public void InGameMusicPlaysAtEightTenthsAndAfterAFadeInOrAVolumeWriteAtTheStoredVolume()
    {
        Sound.PlayBackgroundIngame(false, false, 0);
        Assert.Equal(0.8f, Music.Volume);
        Assert.True(Music.Loop);

        Sound.BackgroundVolume = 0.2f;
        // A write sets the stored volume itself, 0.2, and not 0.8 of it, which would be 0.16.
        Assert.Equal(0.2f, Music.Volume);
        Sound.BackgroundVolume = 1;
        Assert.Equal(1f, Music.Volume);

        // Halfway through a fade of one second the volume is about 0.5, and it ends at the full
        // stored 1 rather than at 0.8.
        Sound.PlayBackgroundIngame(true, true, 1);
        host.Run(0.5f);
        Assert.InRange(Music.Volume, 0.45f, 0.55f);
        host.Run(0.6f);
        Assert.Equal(1f, Music.Volume);
    }

    [Fact]
    public void JinglesPlayOnceAtTheStoredVolumeAndTheLoseOneAtHalf()
    {
        Sound.BackgroundVolume = 0.2f;
        Sound.PlayBackgroundWin(true, 3);
        Assert.Equal((Victory, false, 0.2f), (Music.Clip, Music.Loop, Music.Volume));

        Sound.BackgroundVolume = 1;
        Sound.PlayBackgroundLose(true, 3);
        Assert.Equal((Defeat, 0.5f), (Music.Clip, Music.Volume));
    }

    [Fact]
    public void AFadedStopEndsInSilenceAfterItsGameTimeAndNothingHappensWhenNothingPlays()
    {
        // Nothing plays yet, so this must not leave a fade behind that would silence the music
        // started next.
        Sound.StopBackgroundMusic(true, 1);
        Sound.PlayBackgroundHome(false, false, 0);
        Sound.StopBackgroundMusic(true, 1);
        host.Run(0.5f);
        Assert.True(Music.IsPlaying);

        // The fade runs on game time: three seconds at scale 0 do not advance it, and the 0.55 s
        // afterwards bring it from 0.5 to 1.05 of its 1 second.
        Time.Scale = 0;
        host.Run(3);
        Assert.True(Music.IsPlaying);
        Time.Scale = 1;
        host.Run(0.55f);
        Assert.False(Music.IsPlaying);
        Assert.Equal(0f, Music.Volume);
    }

    [Fact]
    public void StartingMusicCancelsAFadeStillRunningAndTheStopItWouldEndIn()
    {
        Sound.PlayBackgroundIngame(false, false, 0);
        Sound.StopBackgroundMusic(true, 1);
        // The fade has 0.05 s left when the new clip starts. If it were still alive, the second
        // that follows would take the volume to 0 and stop the clip.
        host.Run(0.95f);
        Time.Scale = 0;
        Sound.PlayBackgroundLose(false, 0);
        Time.Scale = 1;
        host.Run(1);
        Assert.Equal((Defeat, true, 0.5f), (Music.Clip, Music.IsPlaying, Music.Volume));

        Sound.PauseBackgroundMusic(true, 1);
        host.Run(0.5f);
        // The same for a fade that would end in a pause: the new fade-in takes over halfway and
        // must finish at full volume.
        Sound.PlayBackgroundIngame(true, true, 2);
        host.Run(2.1f);
        Assert.Equal((true, 1f), (Music.IsPlaying, Music.Volume));
    }

    [Fact]
    public void ExplosionsAreSpacedAndOneOverABusySourcePlaysOnAPooledCopyAtItsScaleThatGoesBackWhenDone()
    {
        host.Run(0.5f);
        Sound.PlayExplosionEffect();
        // The second explosion comes 0.2 s after the first and is dropped. The third comes 0.35 s
        // after it and is played, but the 0.75 s blast still occupies the source, so a pooled copy
        // takes it.
        host.Run(0.2f);
        Sound.PlayExplosionEffect();
        Assert.Single(speaker.OneShots);
        host.Run(0.15f);
        Sound.PlayExplosionEffect();
        Assert.Equal(2, speaker.OneShots.Count);
        Assert.NotSame(Sound.SoundEffect, speaker.OneShots[1].Owner);
        var copy = ((SoundSource)speaker.OneShots[1].Owner).Owner;
        Assert.True(copy.IsSpawned());

        Sound.SoundEffectVolume = 0.8f;
        // Source and first copy are both busy, so this makes a second copy, at 0.5 x 0.8 = 0.4.
        // After the next second both copies are back in the pool, which gives the count of 2.
        Sound.PlaySoundEffect(Blast, SoundManager.PlaySoundType.Duplicate, 0.5f);
        Assert.Equal(0.4f, speaker.OneShots[^1].Volume, 5);
        host.Run(1);
        Assert.False(copy.IsSpawned());
        Assert.Equal(2, EffectObject.CountPooled());
        Sound.PlaySoundEffect(Blast, SoundManager.PlaySoundType.Duplicate, 0.5f);
        // With the source free again no copy is needed, and the volume is 0.8 x 0.8 = 0.64; the
        // scale of 0.5 passed in does not enter into it.
        Assert.Equal((Sound.SoundEffect, 0.8f * 0.8f), (speaker.OneShots[^1].Owner, speaker.OneShots[^1].Volume));
    }

    [Fact]
    public void AClickCutsTheEffectThatPlaysAndSwitchedOffEffectsPlayNothing()
    {
        Sound.PlaySoundEffect(Blast, SoundManager.PlaySoundType.None, 1);
        Sound.PlayClickEffect();
        // The click first stops the one-shots of the shared effect source, then plays on it, so
        // the blast is cut but both are recorded.
        Assert.Equal([Sound.SoundEffect!], speaker.Cut);
        Assert.Equal([Blast, Click], speaker.OneShots.Select(shot => shot.Clip));

        Sound.SoundEffectEnable = false;
        Sound.PlayClickEffect();
        Sound.PlayShotPlayer(0);
        Assert.Equal(2, speaker.OneShots.Count);
    }

    [Fact]
    public void AShotNeedsMoreThanItsIntervalSinceTheLastAndPlaysAtItsOwnVolume()
    {
        // The stored effect volume of 0.3 must not show in the result, because a shot plays at the
        // 0.6 of its own entry.
        Sound.SoundEffectVolume = 0.3f;
        for (var i = 0; i < 8; i++)
        {
            // One turn is 0.06 s, less than the interval of 0.1, and two are 0.12 s, so every
            // second turn plays: 4 of 8. Only index 0 exists, and 1 and -1 are ignored.
            host.Run(0.06f);
            Sound.PlayShotPlayer(0);
            Sound.PlayShotPlayer(1);
            Sound.PlayShotPlayer(-1);
        }

        Assert.Equal(4, speaker.OneShots.Count);
        Assert.All(speaker.OneShots, shot => Assert.Equal((Zap, 0.6f), (shot.Clip, shot.Volume)));
    }

    [Fact]
    public void LoopSourcesPlayUnderTheManagerUntilStoppedAndAFadeOfNoSourceIsReported()
    {
        var loop = Sound.Loop(Boss);
        Assert.Equal((true, Sound.Owner), (loop.IsPlaying, loop.Owner.Parent));
        Sound.StopLoop(loop);
        host.Step();
        Assert.True(loop.IsDestroyed);
        Assert.Empty(Sound.LoopAudios);

        var called = false;
        // A missing source is logged as a warning; nothing is thrown and the completion callback
        // is not run.
        Sound.FadeInSound(null, 1, 1, () => called = true);
        Assert.False(called);
        Assert.Contains(host.Messages,
            entry => entry is { Level: LogLevel.Warning, Message: "[SoundManager] Fade Sound Fall! Null audio null" });
    }

    public void Dispose() => host.Dispose();

    private static SoundClip Clip(string name, float length) => new(name, length, () => new Silence());

    /// <summary>
    /// Yields no samples at all, which is enough because the Speaker never reads a stream.
    /// </summary>
    private sealed class Silence : ISampleStream
    {
        public int Read(Span<byte> into) => 0;
    }

    /// <summary>
    /// Records calls in order and plays nothing, so the lists show what was asked for and by which
    /// source, not what is still sounding.
    /// </summary>
    private sealed class Speaker : ISoundDevice
    {
        public List<(SoundClip Clip, float Volume, object Owner)> OneShots { get; } = [];
        public List<Voice> Started { get; } = [];
        public List<object> Cut { get; } = [];

        public void Prepare(SoundClip clip) { }

        public void PlayOnce(SoundClip clip, float volume, object owner) => OneShots.Add((clip, volume, owner));

        public void StopOneShots(object owner) => Cut.Add(owner);

        public IVoice Start(SoundClip clip, float volume, bool loop)
        {
            var voice = new Voice(clip);
            Started.Add(voice);
            return voice;
        }
    }

    private sealed class Voice(SoundClip clip) : IVoice
    {
        public SoundClip Clip => clip;
        public float Volume { get; set; }
        public bool IsPaused { get; set; }

        public void Stop() { }
    }
}
