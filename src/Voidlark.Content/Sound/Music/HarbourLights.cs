/*
 * Builds a looping song from four sections of eight bars; 512 sixteenths of 0.15 s make 76.8 s.
 * Two Calm sections frame two Moving ones, and Compose adds the melodies.
 */
namespace Voidlark.Content;

/// <summary>The home theme: unhurried, in D minor.</summary>
internal static class HarbourLights
{
    private const string Verse = """
        A4 - - D5 E5 - F5 - | D5 - - - - - F5 G5 | A5 - - G5 F5 - C5 - | E5 - - - - - . . |
        A4 - - D5 E5 - F5 - | Bb5 - - A5 F5 - D5 - | G5 - - F5 D5 - Bb4 - | C#5 - - - E5 - - - |
        """;

    private const string Chorus = """
        F5 - G5 - A5 - Bb5 - | C6 - - - G5 - - - | A5 - - G5 E5 - C5 - | D5 - E5 - F5 - - - |
        Bb5 - - A5 G5 - D5 - | F5 - - - D5 - F5 - | G5 - - - E5 - G5 - | A5 - - - - - . . |
        """;

    /// <summary>
    /// The first snare bar is sixteen dots rather than an empty string, because Section throws on a
    /// bar of any other length.
    /// </summary>
    public static SoundClip Compose() => Song.Loop("harbour-lights", tempo: 100,
        Calm().Tune(Band.Bell, Verse).Drums("x.........x.....", "................", "..x...x...x...x."),
        Moving("Dm Bb F C Dm Bb Gm A").Tune(Band.Flute, Verse),
        Moving("Bb C Am Dm Gm Bb C A").Tune(Band.Flute, Chorus).Tune(Band.Bell, Chorus, transpose: -12),
        Calm().Figure(Band.Bell, 4, "3.....5.....4...").Drums("x.......x.......", "............x...", "..x...x...x...xx"));

    /// <summary>
    /// Leaves the drums to the caller, as its two uses want different beats. Drums also adds a
    /// crash at the start and a tom fill at the end, so calling it here too would double those.
    /// </summary>
    private static Section Calm() => new Section("Dm Bb F C Dm Bb Gm A")
        .Chords(Band.Pad)
        .Figure(Band.SoftBass, 2, "0---------0-----")
        .Figure(Band.Pluck, 3, "0.2.3.2.4.2.3.2.");

    private static Section Moving(string chords) => new Section(chords)
        .Chords(Band.Pad)
        .Figure(Band.SoftBass, 2, "0--0--0-0--0--2-")
        .Figure(Band.Pluck, 3, "0.23.24.3.25.43.")
        .Drums("x.....x...x.....", "....x.......x...", "x.x.x.x.x.x.x.o.");
}
