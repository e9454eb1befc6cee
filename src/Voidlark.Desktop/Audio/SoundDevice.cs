using System.Diagnostics;
using System.Threading.Tasks;
using Microsoft.Xna.Framework.Audio;

namespace Voidlark.Desktop;

/// <summary>
/// The loudspeakers, through the framework's audio. Clips are made on worker threads: an effect whole, and held for the
/// next time; music a block at a time as it plays. A voice asked for before its clip is ready starts as soon as it is.
/// Call <see cref="Update"/> once a frame on the game's thread.
/// </summary>
public sealed class SoundDevice : ISoundDevice, IDisposable
{
    /// <summary>A one-shot that would start later than this after it was asked for is dropped: late is worse than silent.</summary>
    private const double OneShotPatience = 0.25;

    /// <summary>Seconds past which a clip is made as it plays rather than held: music, but no effect.</summary>
    private const float HeldAtMost = 2;

    private readonly Dictionary<SoundClip, Task<byte[]>> renders = [];
    private readonly Dictionary<SoundClip, SoundEffect?> effects = [];
    private readonly List<(SoundClip Clip, float Volume, object Owner, double Deadline)> waitingShots = [];
    private readonly List<(SoundEffectInstance Instance, object Owner)> oneShots = [];
    private readonly List<Voice> voices = [];
    private readonly Stopwatch clock = Stopwatch.StartNew();

    private SoundDevice()
    {
    }

    /// <summary>Opens the default output, or logs why there is none and returns null.</summary>
    public static SoundDevice? TryOpen()
    {
        try
        {
            // The first sound made opens the device.
            using var quiet = new QuietStandardError();
            new SoundEffect(new byte[16], SoundClip.SampleRate, AudioChannels.Stereo).Dispose();
            return new SoundDevice();
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException or TypeInitializationException
            or InvalidOperationException)
        {
            Log.Warning($"No sound device ({exception.GetType().Name}); the game plays silently.");
            return null;
        }
    }

    public void Prepare(SoundClip clip)
    {
        if (!renders.ContainsKey(clip))
            renders[clip] = Task.Run(clip.Render);
    }

    public void PlayOnce(SoundClip clip, float volume, object owner)
    {
        Prepare(clip);
        if (Ready(clip) is { } effect)
            Shoot(effect, volume, owner);
        else if (!renders[clip].IsCompleted)
            waitingShots.Add((clip, volume, owner, clock.Elapsed.TotalSeconds + OneShotPatience));
    }

    public void StopOneShots(object owner)
    {
        waitingShots.RemoveAll(shot => shot.Owner == owner);
        foreach (var (instance, _) in oneShots.Where(shot => shot.Owner == owner))
            instance.Dispose();
        oneShots.RemoveAll(shot => shot.Owner == owner);
    }

    public IVoice Start(SoundClip clip, float volume, bool loop)
    {
        var fed = clip.Length > HeldAtMost;
        if (!fed)
            Prepare(clip);
        var voice = new Voice(clip, volume, loop, fed ? new Feed(clip, loop) : null);
        voices.Add(voice);
        if (fed)
            voice.Update();
        else
            voice.Begin(Ready(clip));
        return voice;
    }

    /// <summary>Starts what has become ready and lets go of what has finished.</summary>
    public void Update()
    {
        var now = clock.Elapsed.TotalSeconds;
        for (var i = waitingShots.Count - 1; i >= 0; i--)
        {
            var (clip, volume, owner, deadline) = waitingShots[i];
            if (now > deadline || renders[clip].IsCompleted)
                waitingShots.RemoveAt(i);
            if (now <= deadline && Ready(clip) is { } effect)
                Shoot(effect, volume, owner);
        }

        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (oneShots[i].Instance.State == SoundState.Stopped)
            {
                oneShots[i].Instance.Dispose();
                oneShots.RemoveAt(i);
            }
        }

        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.IsFed)
                voice.Update();
            else if (!voice.IsStarted && !voice.IsStopped && renders[voice.Clip].IsCompleted)
                voice.Begin(Ready(voice.Clip));
            if (voice.IsStopped || voice.HasEnded)
            {
                voice.Stop();
                voices.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices)
            voice.Stop();
        foreach (var (instance, _) in oneShots)
            instance.Dispose();
        foreach (var effect in effects.Values)
            effect?.Dispose();
        voices.Clear();
        oneShots.Clear();
        effects.Clear();
    }

    private SoundEffect? Ready(SoundClip clip)
    {
        if (effects.TryGetValue(clip, out var effect))
            return effect;
        var render = renders[clip];
        if (!render.IsCompleted)
            return null;
        if (render.IsCompletedSuccessfully)
        {
            // The samples are 16-bit little-endian stereo, which is what the framework takes.
            var bytes = render.Result;
            effect = new SoundEffect(bytes, SoundClip.SampleRate, AudioChannels.Stereo) { Name = clip.Name };
            // The device keeps its own copy, so the samples are garbage now.
            LargeGarbage.Discarded(bytes.Length);
        }
        else
        {
            Log.Error($"The sound \"{clip.Name}\" could not be made: {render.Exception?.InnerException?.Message}");
        }

        renders[clip] = Task.FromResult<byte[]>([]);
        return effects[clip] = effect;
    }

    private void Shoot(SoundEffect effect, float volume, object owner)
    {
        var instance = effect.CreateInstance();
        instance.Volume = Math.Clamp(volume, 0, 1);
        try
        {
            instance.Play();
            oneShots.Add((instance, owner));
        }
        catch (InstancePlayLimitException)
        {
            // Every voice is in use; this one-shot is the one that goes unheard.
            instance.Dispose();
        }
    }
}
