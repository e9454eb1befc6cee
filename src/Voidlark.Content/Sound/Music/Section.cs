namespace Voidlark.Content;

/// <summary>A stretch of a song in four-four time, one chord to a bar. Each call adds one instrument's line to it.</summary>
internal sealed class Section(string chords)
{
    public const int StepsPerBar = 16;

    private const int DrumPitch = 31;

    private readonly int[][] triads = [.. Notation.Words(chords).Select(Notation.Triad)];
    private readonly List<Note> notes = [];

    public int Steps => triads.Length * StepsPerBar;
    public IReadOnlyList<Note> Notes => notes;

    /// <summary>A tune in eighths, such as "A4 - C5 . | ...".</summary>
    public Section Tune(Musician musician, string line, int transpose = 0)
    {
        var symbols = Notation.Words(line);
        if (symbols.Length * 2 != Steps)
            throw new FormatException($"{symbols.Length} eighths do not fill {triads.Length} bars: {line}");
        foreach (var (symbol, start, length) in Notation.Notes(symbols))
            notes.Add(new Note(musician, Notation.Pitch(symbol) + transpose, start * 2, length * 2));
        return this;
    }

    /// <summary>
    /// One bar of sixteenths played on every chord: 0, 1 and 2 are its root, third and fifth, and 3 onwards the octaves above.
    /// </summary>
    public Section Figure(Musician musician, int octave, string bar) => EachBar(bar, (triad, symbol, start, length) =>
    {
        var degree = symbol[0] - '0';
        notes.Add(new Note(musician, triad[degree % 3] + 12 * (octave + 1 + degree / 3), start, length));
    });

    /// <summary>The whole chord, kept close around middle C, struck in the rhythm of one bar of sixteenths.</summary>
    public Section Chords(Musician musician, string bar = "x---------------") => EachBar(bar, (triad, _, start, length) =>
    {
        foreach (var (voice, tone) in triad.Index())
            notes.Add(new Note(musician with { Pan = (voice - 1) * 0.6f }, 55 + (tone + 5) % 12, start, length));
    });

    /// <summary>One bar of sixteenths for each drum; "o" on the hat opens it. The section starts on a crash and ends in a fill.</summary>
    public Section Drums(string kick, string snare, string hat)
    {
        EachBar(kick, (_, _, start, _) => notes.Add(new Note(Band.Kick, DrumPitch, start, 3)));
        EachBar(snare, (_, _, start, _) => notes.Add(new Note(Band.Snare, DrumPitch, start, 3)));
        EachBar(hat, (_, symbol, start, _) => notes.Add(new Note(symbol == "o" ? Band.OpenHat : Band.Hat, DrumPitch, start, 2)));
        notes.Add(new Note(Band.Crash, DrumPitch, 0, 2));
        for (var hit = 0; hit < 4; hit++)
            notes.Add(new Note(Band.Tom with { Pan = 0.45f - hit * 0.3f }, 52 - hit * 3, Steps - 4 + hit, 2));
        return this;
    }

    private Section EachBar(string bar, Action<int[], string, int, int> play)
    {
        if (bar.Length != StepsPerBar)
            throw new FormatException($"A bar has {StepsPerBar} sixteenths: {bar}");
        foreach (var (index, triad) in triads.Index())
        {
            foreach (var (symbol, start, length) in Notation.Notes([.. bar.Select(char.ToString)]))
                play(triad, symbol, index * StepsPerBar + start, length);
        }

        return this;
    }

    /// <summary>Times are sixteenths from the start of the section.</summary>
    public readonly record struct Note(Musician Musician, int Pitch, int Start, int Length);
}
