/*
 * Synthesises short effects from a few base patches. A clip is a callback that lays notes on a
 * tape; Effect wraps it in the function given to SoundClip, so setting these fields records
 * nothing yet. Each run of that function records afresh, whereas Song keeps its finished master.
 */
namespace Voidlark.Content;

public static class SoundEffects
{
    // Shots repeat many times a second, so they sit well below the music.
    private const float ShotLoudness = -32;

    private static readonly Patch Glass = new(Waveform.Sine) { Decay = 0.07f, Chime = 1.2f, ChimeRatio = 3 };
    private static readonly Patch Thump = new(Waveform.Sine) { Decay = 0.16f, Bend = 22, BendTime = 0.05f, Drive = 2 };
    private static readonly Patch Blast = new(Waveform.Noise) { Decay = 0.17f, Cutoff = 350, Sweep = 4, SweepTime = 0.16f, Drive = 3 };
    /// <summary>
    /// The base of all the shots, which override parts of it. The Shots array copies it while the
    /// static fields are being set, so it must stand above that array.
    /// </summary>
    private static readonly Patch Zap = new(Waveform.Square)
    {
        Decay = 0.035f, Release = 0.02f, Bend = 19, BendTime = 0.035f, Cutoff = 3500,
    };

    /// <summary>
    /// Two notes seven semitones apart; the second ends at 0.028 + 0.04 = 0.068 s, well within the
    /// 0.12 s clip.
    /// </summary>
    public static readonly SoundClip Click = Effect("click", 0.12f, -23, tape =>
    {
        tape.Play(Glass with { Decay = 0.018f }, 81, 0.05f);
        tape.Play(Glass with { Decay = 0.022f }, 88, 0.04f, at: 0.028f, gain: 0.7f);
    });

    public static readonly SoundClip PickUp = Effect("pick-up", 0.55f, -23, tape =>
    {
        // Four notes start 0.045 s apart and cross from left to right at pans -0.3, -0.1, 0.1 and
        // 0.3. The last is held until 0.135 + 0.2 = 0.335 s, which leaves room in the 0.55 s clip
        // for the ring.
        int[] rising = [76, 81, 85, 88];
        foreach (var (i, pitch) in rising.Index())
            tape.Play(Glass, pitch, 0.2f, at: i * 0.045f, pan: i * 0.2f - 0.3f, space: 0.4f);
    });

    public static readonly SoundClip Explosion = Effect("explosion", 0.75f, -22, tape =>
    {
        tape.Play(Thump, 29, 0.5f, gain: 0.7f);
        // The two blasts differ in start, level, sweep and side, which spreads the noise around
        // the central thump. They are held until 0.65 s and 0.62 s, so a longer one needs a longer
        // clip than 0.75 s.
        tape.Play(Blast, 0, 0.65f, pan: -0.3f, space: 0.3f);
        tape.Play(Blast with { Sweep = 3 }, 0, 0.55f, at: 0.07f, gain: 0.6f, pan: 0.4f, space: 0.3f);
    });

    /// <summary>One for each ship, in the order of the ship table.</summary>
    public static readonly SoundClip[] Shots =
    [
        Shot("pulse", Zap, 69),
        Shot("chirp", Zap with { Wave = Waveform.Triangle, Bend = 14 }, 78),
        Shot("cannon", Zap with { Wave = Waveform.Saw, Bend = 26, Drive = 2.5f, Cutoff = 2000 }, 48),
        Shot("missile", Zap with { Wave = Waveform.Noise, Attack = 0.015f, Cutoff = 2400, Sweep = -2, Resonance = 0.7f }, 0),
        Shot("beam", Zap with { Wave = Waveform.Saw, Attack = 0.02f, Sustain = 0.8f, Bend = 0, Detune = 0.2f, Cutoff = 1400 }, 52),
        Shot("needle", Zap with { Wave = Waveform.Sine, Decay = 0.022f, Chime = 2, ChimeRatio = 1.41f }, 81),
        Shot("scatter", Zap with { Wave = Waveform.Noise, Cutoff = 700, Sweep = 3, SweepTime = 0.03f, Resonance = 0.5f }, 0),
        Shot("plasma", Zap with { Wave = Waveform.Sine, Bend = -14, Chime = 3, ChimeRatio = 0.5f }, 72),
        Shot("lance", Zap with { Attack = 0.02f, Sustain = 0.8f, Bend = 2, Detune = 0.3f, Cutoff = 1900, Resonance = 0.6f }, 45),
        Shot("nova", Zap with { Wave = Waveform.Saw, Bend = 31, Detune = 0.4f, Resonance = 0.5f }, 60),
    ];

    /// <summary>
    /// Holds the note for 0.11 s of a 0.14 s clip. The remaining 0.03 s covers the 0.02 s release
    /// that every shot inherits from Zap; a patch with a longer release needs a longer clip.
    /// </summary>
    private static SoundClip Shot(string name, Patch patch, int pitch) =>
        Effect($"shot-{name}", 0.14f, ShotLoudness, tape => tape.Play(patch, pitch, 0.11f));

    private static SoundClip Effect(string name, float length, float loudness, Action<Tape> record) => new(name, length, () =>
    {
        var tape = new Tape(length);
        // All notes must be on the tape before Master is called, because loudness is applied to
        // the finished mix and not note by note.
        record(tape);
        return tape.Master(loudness).Open();
    });
}
