using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>
/// Plays named clips on numbered tracks. The tracks add up, so an attack on track 1 plays over the idle on track 0. A clip
/// that does not loop holds its last pose until its track is cleared or given another clip.
/// </summary>
public sealed class Rig : Component
{
    private const float Crossfade = 0.12f;

    // A rig knows a few clips, and an enemy's, built with each enemy, knows one: a list searched by name costs less than a table.
    private readonly List<RigClip> clips = [];
    private readonly List<Bone> bones = [];
    private readonly List<Playback> playing = [];

    /// <summary>Raised with its name when a clip that does not loop reaches its end.</summary>
    public event Action<string>? ClipEnded;

    /// <summary>Looped on track 0 whenever the rig is enabled with nothing on that track.</summary>
    public string? IdleClip { get; set; }

    public bool RealTime { get; set; }

    /// <summary>Defines a clip. Pose the bones first: their pose now is what the clip is relative to.</summary>
    public RigClip Clip(string name, float duration)
    {
        var clip = new RigClip(this, name, duration);
        var known = IndexOf(name);
        if (known >= 0)
            clips[known] = clip;
        else
            clips.Add(clip);
        return clip;
    }

    public bool Has(string name) => IndexOf(name) >= 0;

    public string? ClipOn(int track)
    {
        foreach (var playback in playing)
        {
            if (playback.Track == track && playback.FadeRate > 0)
                return playback.Name;
        }

        return null;
    }

    /// <summary>A name that the rig does not know changes nothing.</summary>
    public void Play(string name, int track = 0, bool loop = false)
    {
        var index = IndexOf(name);
        if (index < 0)
            return;
        var clip = clips[index];
        var weight = ClipOn(track) is null ? 1 : 0;
        Clear(track, Crossfade);
        playing.Add(new Playback { Name = name, Clip = clip, Track = track, Loops = loop, Weight = weight, FadeRate = 1 / Crossfade });
    }

    /// <param name="track">The track to empty.</param>
    /// <param name="fade">The seconds over which its pose fades away.</param>
    public void Clear(int track, float fade = 0)
    {
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            if (playback.Track == track && playback.FadeRate > 0)
                playback.FadeRate = -1 / Math.Max(fade, Time.Step);
        }
    }

    /// <summary>Stops every clip at once and puts the bones back in their authored pose, as a copy made afresh has them.</summary>
    public void Rewind()
    {
        playing.Clear();
        foreach (var bone in bones)
            bone.Apply();
    }

    private int IndexOf(string name)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i].Name == name)
                return i;
        }

        return -1;
    }

    internal Bone BoneOf(SceneObject target)
    {
        foreach (var bone in bones)
        {
            if (bone.Target == target)
                return bone;
        }

        var made = new Bone(target);
        bones.Add(made);
        return made;
    }

    protected override void OnEnable()
    {
        if (IdleClip is not null && ClipOn(0) is null)
            Play(IdleClip, loop: true);
    }

    protected override void OnLateUpdate()
    {
        if (playing.Count == 0)
            return;

        var delta = RealTime ? Time.RealDelta : Time.Delta;
        string? ended = null;
        foreach (ref var playback in CollectionsMarshal.AsSpan(playing))
        {
            if (playback.Advance(delta))
                ended = playback.Name;
            playback.Clip.Contribute(playback.Time, playback.Weight);
        }

        foreach (var bone in bones)
            bone.Apply();
        playing.RemoveAll(static playback => playback is { Weight: 0, FadeRate: < 0 });
        if (ended is not null)
            ClipEnded?.Invoke(ended);
    }

    private struct Playback
    {
        public string Name;
        public RigClip Clip;
        public int Track;
        public bool Loops;
        public float Time;
        public float Weight;

        /// <summary>Weight gained a second; negative once the clip has been replaced or cleared.</summary>
        public float FadeRate;

        /// <summary>True in the frame in which the clip plays to its end.</summary>
        public bool Advance(float delta)
        {
            var before = Time;
            Weight = Math.Clamp(Weight + FadeRate * delta, 0, 1);
            Time = Loops && Clip.Duration > 0 ? (Time + delta) % Clip.Duration : Math.Min(Time + delta, Clip.Duration);
            return FadeRate > 0 && before < Clip.Duration && Time >= Clip.Duration;
        }
    }
}
