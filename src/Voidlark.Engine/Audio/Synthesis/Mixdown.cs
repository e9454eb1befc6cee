using System.Runtime.CompilerServices;

namespace Voidlark.Engine;

/// <summary>
/// Lays the notes of a stretch of tape and adds the reverberation, a block at a time. Each frame sums its notes in the
/// order they were played and the reverberation runs on unbroken from block to block, so the mix is the same sample for
/// sample as if the whole tape were laid at once.
/// </summary>
internal sealed class Mixdown
{
    public const int BlockFrames = 4096;

    /// <summary>
    /// Frames ahead within which a note heard again is kept rendered; one heard later is rendered again then. Drums and
    /// figures repeat within it, and a few megabytes of notes are held in place of all of a piece's.
    /// </summary>
    private const int Horizon = 2 * SoundClip.SampleRate;

    private readonly Piece[] pieces;
    private readonly int end;
    private readonly Reverb left;
    private readonly Reverb right;
    // The pieces that end after the position and start before the horizon, in the order they are added in.
    private readonly List<Piece> near = [];
    private readonly Dictionary<Note, float[]> notes = [];
    private readonly HashSet<Note> kept = [];
    private readonly List<Note> gone = [];
    // The buffers of notes let go of, for the next notes to be rendered into: a note is often longer than the
    // large-object heap's threshold, where garbage stays until a full collection.
    private readonly List<float[]> spare = [];
    private readonly float[] sends = new float[BlockFrames];
    private int position;
    private int next;

    /// <param name="pieces">Sorted by their starts.</param>
    /// <param name="start">The first frame to mix.</param>
    /// <param name="end">The frame after the last.</param>
    /// <param name="left">The reverberation of the left channel, as the frame before the start left it.</param>
    /// <param name="right">And of the right.</param>
    public Mixdown(Piece[] pieces, int start, int end, Reverb left, Reverb right)
    {
        (this.pieces, this.end, this.left, this.right, position) = (pieces, end, left, right, start);
    }

    /// <summary>Mixes the next frames into <paramref name="block"/>, which holds <see cref="BlockFrames"/>.</summary>
    /// <returns>The frames mixed: 0 at the end.</returns>
    // Optimised from its first call: a piece's first playing waits for a whole pass through it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Next(Span<Vector2> block)
    {
        var count = Math.Min(BlockFrames, end - position);
        if (count <= 0)
            return 0;
        LookAhead();
        var mix = block[..count];
        mix.Clear();
        Array.Clear(sends);
        foreach (var piece in near)
        {
            if (piece.Start >= position + count)
                continue;
            var take = piece.Take;
            if (!notes.TryGetValue(take.Note, out var note))
                notes[take.Note] = note = Rendered(take.Note);
            for (var frame = Math.Max(piece.Start, position); frame < Math.Min(piece.End, position + count); frame++)
            {
                var sample = note[piece.Offset + frame - piece.Start];
                mix[frame - position] += take.Placement * sample;
                sends[frame - position] += sample * take.Gain * take.Space;
            }
        }

        for (var i = 0; i < count; i++)
            mix[i] += new Vector2(left.Next(sends[i]), right.Next(sends[i]));
        position += count;
        return count;
    }

    /// <summary>Takes in the pieces that start within the horizon, lets go of those that have ended, and of their notes.</summary>
    private void LookAhead()
    {
        for (; next < pieces.Length && pieces[next].Start < position + Horizon; next++)
        {
            var at = near.BinarySearch(pieces[next], ByOrder.Instance);
            near.Insert(~at, pieces[next]);
        }

        near.RemoveAll(piece => piece.End <= position);
        kept.Clear();
        foreach (var piece in near)
            kept.Add(piece.Take.Note);
        gone.Clear();
        foreach (var note in notes.Keys)
        {
            if (!kept.Contains(note))
                gone.Add(note);
        }

        foreach (var note in gone)
        {
            spare.Add(notes[note]);
            notes.Remove(note);
        }
    }

    /// <summary>The note in the shortest spare buffer that holds it, or in a new one.</summary>
    private float[] Rendered(Note note)
    {
        var length = note.Length;
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Length >= length && (best < 0 || spare[i].Length < spare[best].Length))
                best = i;
        }

        var buffer = best < 0 ? new float[length] : spare[best];
        if (best >= 0)
            spare.RemoveAt(best);
        note.Render(buffer);
        return buffer;
    }

    private sealed class ByOrder : IComparer<Piece>
    {
        public static readonly ByOrder Instance = new();

        public int Compare(Piece a, Piece b) => a.Order.CompareTo(b.Order);
    }
}
