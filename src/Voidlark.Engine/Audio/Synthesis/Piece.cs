namespace Voidlark.Engine;

/// <summary>
/// The stretch of a take that lies on the tape in one run: a take that rings past the end of a loop comes in two, one
/// at the end and one from the start.
/// </summary>
/// <param name="Order">Among all pieces, in the order their takes were played, which is the order the mix adds them in.</param>
/// <param name="Start">The first frame on the tape.</param>
/// <param name="End">The frame after the last.</param>
/// <param name="Offset">The sample of the note at <paramref name="Start"/>.</param>
internal readonly record struct Piece(int Order, Take Take, int Start, int End, int Offset)
{
    /// <returns>Sorted by their starts.</returns>
    public static Piece[] Cut(IReadOnlyList<Take> takes, int frames, bool loops)
    {
        List<Piece> pieces = [];
        foreach (var take in takes)
        {
            var (start, end) = (take.Frame, take.Frame + take.Note.Length);
            // Past the end a loop goes round as often as the note lasts; any other tape cuts it off.
            for (var lap = 0; lap * frames < end && (lap == 0 || loops && frames > 0); lap++)
            {
                var (from, to) = (Math.Max(start, lap * frames), Math.Min(end, (lap + 1) * frames));
                if (from < to)
                    pieces.Add(new Piece(pieces.Count, take, from - lap * frames, to - lap * frames, from - start));
            }
        }

        return [.. pieces.OrderBy(piece => piece.Start)];
    }
}
