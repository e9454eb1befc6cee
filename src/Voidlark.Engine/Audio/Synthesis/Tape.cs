namespace Voidlark.Engine;

/// <summary>
/// A stereo recording that notes are laid onto, and then mastered. On a looping tape whatever rings past the end sounds at
/// the start.
/// </summary>
/// <param name="length">Seconds.</param>
/// <param name="loops">Whether the end runs seamlessly into the start.</param>
public sealed class Tape(float length, bool loops = false)
{
    private readonly List<Take> takes = [];

    /// <param name="patch">The instrument.</param>
    /// <param name="pitch">Semitones, with 69 at 440 Hz.</param>
    /// <param name="hold">Seconds before the release.</param>
    /// <param name="at">Seconds from the start of the tape.</param>
    /// <param name="gain">Relative to the other notes.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="space">The share that goes to the reverberation.</param>
    public void Play(Patch patch, float pitch, float hold, float at = 0, float gain = 1, float pan = 0, float space = 0)
    {
        var (right, left) = float.SinCosPi((pan + 1) / 4);
        takes.Add(new Take(new Note(patch, pitch, hold), Frames(at), new Vector2(left, right) * gain, gain, space));
    }

    /// <summary>With every note on the tape: it adds the reverberation, brings the whole to a loudness and rounds off
    /// the peaks short of clipping as it is played.</summary>
    /// <param name="loudness">The root mean square, in decibels below full scale.</param>
    public MasterTape Master(float loudness) => new(Frames(length), loops, [.. takes], loudness);

    internal static int Frames(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);
}

/// <summary>A note as an instrument renders it; equal notes are rendered once.</summary>
internal readonly record struct Note(Patch Patch, float Pitch, float Hold)
{
    public int Length => Patch.Length(Hold);

    public void Render(Span<float> into) => Patch.Render(Pitch, Hold, into);
}

/// <summary>A note laid on the tape.</summary>
/// <param name="Frame">Where it starts on the tape, possibly past its end.</param>
/// <param name="Placement">Its gain in the left and right channels.</param>
/// <param name="Gain">Its gain into the reverberation, before <paramref name="Space"/>.</param>
internal readonly record struct Take(Note Note, int Frame, Vector2 Placement, float Gain, float Space);
