/*
 * Groups the music by where it is played and composes it when these static fields are set. The
 * notation is parsed then, so a bar of the wrong length fails the whole class at first use, while
 * the tapes are laid only when a clip is opened.
 */
namespace Voidlark.Content;

public static class Soundtrack
{
    public static readonly SoundClip[] Home = [HarbourLights.Compose()];
    public static readonly SoundClip[] Flight = [Afterburn.Compose(), Slipstream.Compose()];
    public static readonly SoundClip[] Boss = [Dreadnought.Compose()];

    /// <summary>
    /// Three bars at 0.1 s a sixteenth last 4.8 s, and Song adds 1.5 s to ring out. Kick and crash
    /// go through Figure, which repeats them in each bar without the tom fill that Drums would add.
    /// </summary>
    public static readonly SoundClip Victory = Song.Jingle("victory", tempo: 150, new Section("Ab Bb C")
        .Tune(Band.Lead, "Eb5 . Eb5 Ab5 - - C6 - | F5 . F5 Bb5 - - D6 - | E6 - - - - - - - |")
        .Figure(Band.Bell, 4, "0.1.2.3.4.5.6...")
        .Figure(Band.SoftBass, 2, "0-------0-------")
        .Figure(Band.Kick, 1, "0.......0.......")
        .Figure(Band.Crash, 1, "0-..............")
        .Chords(Band.Brass));

    /// <summary>
    /// Two bars of 0.125 s sixteenths give 4 s, or 5.5 s with the ring-out.
    /// </summary>
    public static readonly SoundClip Defeat = Song.Jingle("defeat", tempo: 120, new Section("Fm Cm")
        .Tune(Band.Flute, "C5 - Ab4 - G4 - F4 - | Eb4 - D4 - C4 - - - |")
        .Figure(Band.SoftBass, 2, "0---------------")
        .Figure(Band.Tom, 2, "0-..............")
        .Chords(Band.Pad));
}
