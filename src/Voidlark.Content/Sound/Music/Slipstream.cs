/*
 * Builds a looping song from five sections of eight bars; 640 sixteenths of 15/128 s make 75 s.
 * Groove is the backing throughout, and Lift puts it on other chords with pad and brass.
 */
namespace Voidlark.Content;

/// <summary>The second flight theme: a broken beat in E minor.</summary>
internal static class Slipstream
{
    private const string VerseChords = "Em Em G A Em Em C D";

    private const string Verse = """
        E5 - . B4 - D5 E5 - | G5 - F#5 E5 - D5 B4 - | D5 - . B4 - D5 G5 - | E5 - C#5 - A4 - . . |
        E5 - . B4 - D5 E5 - | G5 - A5 B5 - A5 G5 - | E5 - - G5 - - E5 - | F#5 - - A5 - - . . |
        """;

    private const string Chorus = """
        G5 - - E5 - - G5 - | A5 - - F#5 - - A5 - | B5 - - - D6 - B5 A5 | G5 - - - E5 - - - |
        E5 - - A5 - - C6 - | C6 - B5 G5 - - E5 - | F#5 - - A5 - - D6 - | B5 - - - D#5 - F#5 - |
        """;

    public static SoundClip Compose() => Song.Loop("slipstream", tempo: 128,
        Groove(VerseChords).Figure(Band.Bell, 4, "3..2..4........."),
        Groove(VerseChords).Tune(Band.Siren, Verse),
        Lift().Tune(Band.Lead, Chorus),
        Groove(VerseChords).Tune(Band.Flute, Verse).Chords(Band.Pad),
        Lift().Tune(Band.Lead, Chorus).Tune(Band.Siren, Chorus, transpose: -12));

    /// <summary>
    /// The bass strikes every three sixteenths, on 0, 3, 6, 9 and 12, across the beat's groups of
    /// four. The fifth on 14 and the root on 15 then lead into the next bar.
    /// </summary>
    private static Section Groove(string chords) => new Section(chords)
        .Figure(Band.DriveBass, 2, "0-.0-.0-.0-.0-20")
        .Figure(Band.Pluck, 3, "3.23.24.3.23.54.")
        .Drums("x.....x...x.....", "....x.......x...", "x.xxx.x.xxx.x.o.");

    /// <summary>
    /// The brass strikes on 0, 3 and 6, together with the first three bass notes of Groove; moving
    /// either rhythm pulls them apart.
    /// </summary>
    private static Section Lift() => Groove("C D G Em Am C D B").Chords(Band.Pad).Chords(Band.Brass, "x--x--x-........");
}
