namespace Voidlark.Engine;

/// <summary>Reads music written as text. Pitches are semitones, with middle C, "C4", at 60.</summary>
public static class Notation
{
    /// <param name="note">Such as "A4", "F#3" or "Bb5".</param>
    public static int Pitch(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);

    /// <summary>The root (0 to 11 above C), third and fifth of a chord such as "C", "F#m" or "Bb".</summary>
    public static int[] Triad(string chord)
    {
        var root = PitchClass(chord);
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    /// <summary>Splits at blanks and drops bar lines.</summary>
    public static string[] Words(string line) => line.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes in a row of evenly spaced symbols, where "-" holds the note before and "." is a rest.</summary>
    public static IEnumerable<(string Symbol, int Start, int Length)> Notes(string[] symbols) => symbols.Index()
        .Where(each => each.Item is not ("-" or "."))
        .Select(each => (each.Item, each.Index, 1 + symbols.Skip(each.Index + 1).TakeWhile(next => next == "-").Count()));

    private static int PitchClass(string name) =>
        "C.D.EF.G.A.B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
