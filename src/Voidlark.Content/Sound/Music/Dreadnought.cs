/*
 * Builds a looping song from six sections of eight bars; 768 sixteenths of 15/160 s make 72 s.
 * Compose sets the order, Charge supplies the driving backing, and Climax is a Charge on other
 * chords with two chord parts added.
 */
namespace Voidlark.Content;

/// <summary>The boss theme: fast and heavy, in C minor with a flattened second.</summary>
internal static class Dreadnought
{
    private const string RiffChords = "Cm Cm Db Cm Cm Cm Ab G";

    /// <summary>
    /// Played alone by the siren at first; when it returns, the lead doubles it with transpose -12,
    /// an octave below, so the opening C5 sounds with a C4.
    /// </summary>
    private const string Riff = """
        C5 - . C5 Eb5 - D5 C5 | G5 - - F#5 G5 - Eb5 - | F5 - . F5 Ab5 - G5 F5 | Eb5 - Db5 - C5 - . . |
        C5 - . C5 Eb5 - D5 C5 | G5 - - Ab5 G5 - C6 - | C6 - Bb5 Ab5 - - Eb5 - | D5 - G5 - B5 - - - |
        """;

    private const string Stand = """
        Ab5 - - - G5 - F5 - | G5 - - - Eb5 - C5 - | F5 - - - Ab5 - Db6 - | C6 - - - G5 - - - |
        Ab5 - - - C6 - Eb6 - | D6 - - - Bb5 - F5 - | G5 - B5 - D6 - F6 - | D6 - - - B5 - G5 - |
        """;

    public static SoundClip Compose() => Song.Loop("dreadnought", tempo: 160,
        Charge(RiffChords).Chords(Band.Brass, "x-.x-.x-....x-x-"),
        Charge(RiffChords).Tune(Band.Siren, Riff),
        Climax().Tune(Band.Lead, Stand),
        new Section("Cm Db Cm Db Fm Db G G").Chords(Band.Pad)
            .Figure(Band.DriveBass, 2, "0-----0-----0-0-")
            .Figure(Band.Bell, 4, "3.....2.....1...")
            .Drums("x.....x.....x...", "........x.......", "x.x.x.x.x.x.x.x."),
        Charge(RiffChords).Tune(Band.Siren, Riff).Tune(Band.Lead, Riff, transpose: -12),
        Climax().Tune(Band.Lead, Stand).Tune(Band.Siren, Stand, transpose: -12));

    private static Section Charge(string chords) => new Section(chords)
        .Figure(Band.DriveBass, 2, "0.000.000.000030")
        .Figure(Band.Pluck, 3, "3213213232132154")
        .Drums("x..x..x.x..x..x.", "....x.......x...", "x.x.x.x.x.x.x.o.");

    /// <summary>
    /// The pad takes the default rhythm, one chord held through the bar, while the brass strikes on
    /// sixteenths 0, 8 and 11. Bass, pluck and drums come from Charge, so an edit there alters this
    /// section as well.
    /// </summary>
    private static Section Climax() => Charge("Fm Cm Db Cm Ab Bb G G").Chords(Band.Pad).Chords(Band.Brass, "x---....x-.x-...");
}
