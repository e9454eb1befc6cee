using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Voidlark.Engine;

/// <summary>
/// A stereo recording that notes are laid onto, and then mastered once. On a looping tape whatever rings past the end
/// sounds at the start.
/// </summary>
public sealed class Tape(float length, bool loops = false)
{
    private const float Ceiling = 0.89f;
    private const int FadeFrames = SoundClip.SampleRate / 50;

    private readonly Vector2[] mix = new Vector2[Frames(length)];
    // What goes to the reverberation, a float a frame, kept as bytes: a finished frame, two 16-bit samples, takes as many,
    // so the master is written over it once the reverberation has read it, and a piece of music a minute long needs no
    // third buffer of its length.
    private readonly byte[] send = new byte[Frames(length) * sizeof(float)];
    private readonly Dictionary<(Patch, float, float), float[]> notes = [];

    /// <param name="patch">The instrument.</param>
    /// <param name="pitch">Semitones, with 69 at 440 Hz.</param>
    /// <param name="hold">Seconds before the release.</param>
    /// <param name="at">Seconds from the start of the tape.</param>
    /// <param name="gain">Relative to the other notes.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="space">The share that goes to the reverberation.</param>
    public void Play(Patch patch, float pitch, float hold, float at = 0, float gain = 1, float pan = 0, float space = 0)
    {
        if (!notes.TryGetValue((patch, pitch, hold), out var note))
            notes[(patch, pitch, hold)] = note = patch.Render(pitch, hold);

        var (right, left) = float.SinCosPi((pan + 1) / 4);
        var placement = new Vector2(left, right) * gain;
        var frame = Frames(at);
        var sends = Sends;
        foreach (var sample in note)
        {
            if (frame >= mix.Length && !loops)
                return;
            if (frame >= mix.Length)
                frame %= mix.Length;
            mix[frame] += placement * sample;
            sends[frame++] += sample * gain * space;
        }
    }

    /// <summary>Adds the reverberation, brings the whole to a loudness and rounds off the peaks short of clipping.</summary>
    /// <param name="loudness">The root mean square, in decibels below full scale.</param>
    /// <returns>The samples in the form of <see cref="SoundClip.Render"/>.</returns>
    public byte[] Master(float loudness)
    {
        // Every note is on the tape by now.
        notes.Clear();
        Reverberate();
        var power = 0.0;
        foreach (var frame in mix)
            power += frame.LengthSquared();

        var gain = float.Exp10(loudness / 20) / (float)Math.Sqrt(power / mix.Length / SoundClip.Channels);
        var samples = send;
        for (var i = 0; i < mix.Length; i++)
        {
            var frame = mix[i] * gain * (loops ? 1 : Math.Min(1, (float)(mix.Length - 1 - i) / FadeFrames));
            var at = i * SoundClip.Channels * sizeof(short);
            BinaryPrimitives.WriteInt16LittleEndian(samples.AsSpan(at), Limit(frame.X));
            BinaryPrimitives.WriteInt16LittleEndian(samples.AsSpan(at + sizeof(short)), Limit(frame.Y));
        }

        return samples;
    }

    private Span<float> Sends => MemoryMarshal.Cast<byte, float>(send.AsSpan());

    private static int Frames(float seconds) => (int)Math.Round((double)seconds * SoundClip.SampleRate);

    private static short Limit(float sample) => (short)(MathF.Tanh(sample / Ceiling) * Ceiling * short.MaxValue);

    private void Reverberate()
    {
        var (left, right) = (new Reverb(spread: 0), new Reverb(spread: 41));

        // A loop's start must already hold the tail of its end, or the seam is heard.
        var leadIn = loops ? Math.Min(Frames(4), mix.Length) : 0;
        var sends = Sends;
        for (var i = -leadIn; i < mix.Length; i++)
        {
            var input = sends[i < 0 ? mix.Length + i : i];
            var tail = new Vector2(left.Next(input), right.Next(input));
            if (i >= 0)
                mix[i] += tail;
        }
    }
}
