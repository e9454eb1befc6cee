using System.Buffers.Binary;

namespace Voidlark.Engine;

/// <summary>
/// A tape with all its notes, mastered a block at a time each time it is played, so that a piece of music a minute long
/// is never held whole. Its loudness is that of the whole, so the first playing is preceded by a silent pass through it.
/// </summary>
public sealed class MasterTape
{
    private const float Ceiling = 0.89f;
    private const int FadeFrames = SoundClip.SampleRate / 50;

    private readonly int frames;
    private readonly bool loops;
    private readonly Piece[] pieces;
    private readonly Lazy<float> gain;

    internal MasterTape(int frames, bool loops, Take[] takes, float loudness)
    {
        this.frames = frames;
        this.loops = loops;
        pieces = Piece.Cut(takes, frames, loops);
        gain = new(() => Gain(loudness));
    }

    /// <summary>Reads the samples from the start. The first one opened waits for the loudness to be measured.</summary>
    public ISampleStream Open() => new Reader(this);

    /// <summary>A mixdown from the start of the tape, its reverberation led in.</summary>
    private Mixdown FromStart()
    {
        var (left, right) = (new Reverb(spread: 0), new Reverb(spread: 41));
        // A loop's start must already hold the tail of its end, or the seam is heard.
        var leadIn = loops ? Math.Min(Tape.Frames(4), frames) : 0;
        var tail = new Mixdown(pieces, frames - leadIn, frames, left, right);
        Span<Vector2> ignored = stackalloc Vector2[Mixdown.BlockFrames];
        while (tail.Next(ignored) > 0)
        {
        }

        return new Mixdown(pieces, 0, frames, left, right);
    }

    private float Gain(float loudness)
    {
        var mixdown = FromStart();
        Span<Vector2> block = stackalloc Vector2[Mixdown.BlockFrames];
        var power = 0.0;
        for (var count = mixdown.Next(block); count > 0; count = mixdown.Next(block))
        {
            foreach (var frame in block[..count])
                power += frame.LengthSquared();
        }

        return float.Exp10(loudness / 20) / (float)Math.Sqrt(power / frames / SoundClip.Channels);
    }

    private static short Limit(float sample) => (short)(MathF.Tanh(sample / Ceiling) * Ceiling * short.MaxValue);

    private sealed class Reader(MasterTape tape) : ISampleStream
    {
        private readonly Mixdown mixdown = tape.FromStart();
        private readonly Vector2[] block = new Vector2[Mixdown.BlockFrames];
        private readonly byte[] bytes = new byte[Mixdown.BlockFrames * SoundClip.FrameBytes];
        private int position;
        private int unread;
        private int filled;

        public int Read(Span<byte> into)
        {
            var written = 0;
            while (written < into.Length)
            {
                if (unread == filled && !Master())
                    break;
                var count = Math.Min(into.Length - written, filled - unread);
                bytes.AsSpan(unread, count).CopyTo(into[written..]);
                (unread, written) = (unread + count, written + count);
            }

            return written;
        }

        /// <summary>Masters the next block into <see cref="bytes"/>; false at the end.</summary>
        private bool Master()
        {
            var count = mixdown.Next(block);
            if (count == 0)
                return false;
            var gain = tape.gain.Value;
            for (var i = 0; i < count; i++)
            {
                var fade = tape.loops ? 1 : Math.Min(1, (float)(tape.frames - 1 - (position + i)) / FadeFrames);
                var frame = block[i] * gain * fade;
                var at = i * SoundClip.FrameBytes;
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(at), Limit(frame.X));
                BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(at + sizeof(short)), Limit(frame.Y));
            }

            (position, unread, filled) = (position + count, 0, count * SoundClip.FrameBytes);
            return true;
        }
    }
}
