/*
 * Builds a looping song from six sections of eight bars; 768 sixteenths of 15/140 s make about 82
 * s. Compose lists the sections in playing order, taking the recurring backing from Running and
 * Soaring and laying the tunes and extra chords over it.
 */
namespace Voidlark.Content;

/// <summary>The main flight theme: bright and driving, in A minor.</summary>
internal static class Afterburn
{
    private const string VerseChords = "Am Am F G Am Am F E";
    private const string ChorusChords = "F G Em Am Dm G C E";

    /// <summary>
    /// Eight bars of eight eighths are 64 symbols, or 128 sixteenths, which is just what the eight
    /// chords of VerseChords span. Section.Tune throws when the two differ, so a bar added here
    /// needs a chord there.
    /// </summary>
    private const string Verse = """
        A4 - . A4 C5 - E5 - | D5 - C5 - B4 C5 A4 - | . . A4 C5 F5 - E5 - | D5 - - - B4 - G4 - |
        A4 - . A4 C5 - E5 - | A5 - G5 - E5 G5 A5 - | C6 - A5 - F5 - A5 - | G#5 - - - E5 - - - |
        """;

    private const string Chorus = """
        A5 - - G5 A5 - C6 - | B5 - - A5 G5 - D5 - | E5 - G5 - B5 - G5 - | A5 - - - - - E5 - |
        F5 - - E5 F5 - A5 - | G5 - - F5 D5 - G5 - | E5 - G5 - C6 - D6 - | B5 - - - G#5 - B5 - |
        """;

    private const string Bridge = """
        D5 - - - F5 - A5 - | E5 - - - - - C5 - | D5 - - - F5 - A5 - | C6 - - - B5 - A5 - |
        A5 - - - F5 - C5 - | B4 - - - D5 - G5 - | E5 - - - G#5 - - - | B5 - - - - - . . |
        """;

    public static SoundClip Compose() => Song.Loop("afterburn", tempo: 140,
        Running(VerseChords).Chords(Band.Brass, "x-.x-.x-........"),
        Running(VerseChords).Tune(Band.Lead, Verse),
        Soaring().Tune(Band.Lead, Chorus),
        new Section("Dm Am Dm Am F G E E").Chords(Band.Pad).Tune(Band.Flute, Bridge)
            .Figure(Band.SoftBass, 2, "0-----0-----0---")
            .Figure(Band.Pluck, 4, "0.2.3.2.0.2.3.2.")
            .Drums("x.........x.....", "........x.......", "x.x.x.x.x.x.x.x."),
        Running(VerseChords).Tune(Band.Lead, Verse).Chords(Band.Pad),
        Soaring().Tune(Band.Lead, Chorus).Tune(Band.Bell, Chorus));

    /// <summary>
    /// Makes a new Section on each call, because Tune, Chords and Figure add notes to the object
    /// they are called on; one shared section would gather the lines of all its uses.
    /// </summary>
    private static Section Running(string chords) => new Section(chords)
        .Figure(Band.DriveBass, 1, "0.000.000.000.30")
        .Figure(Band.Pluck, 3, "0235023502353235")
        .Drums("x...x...x...x...", "....x.......x...", "..x...x...x...xx");

    private static Section Soaring() => new Section(ChorusChords)
        .Chords(Band.Pad)
        .Chords(Band.Brass, "..x-..x-..x-..x-")
        .Figure(Band.DriveBass, 1, "0-3-0-3-0-3-0-3-")
        .Drums("x...x...x...x...", "....x.......x...", "xxo.xxo.xxo.xxo.");
}
