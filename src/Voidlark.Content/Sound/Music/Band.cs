/*
 * Defines instruments as Musician records: a patch with the level, pan, reverberation share and
 * echo that Song passes to the tape. The songs choose the players of tunes, chords and figures,
 * while Section.Drums picks the drums itself. Sections refer to these shared records, so a change
 * here is heard wherever the instrument plays.
 */
namespace Voidlark.Content;

/// <summary>The instruments that all the music shares.</summary>
internal static class Band
{
    public static readonly Musician Kick = new(new(Waveform.Sine) { Bend = 30, BendTime = 0.022f, Decay = 0.11f, Drive = 1.8f }, 0.8f);
    /// <summary>
    /// Section.Drums replaces the pan for its closing fill, whose four hits move from 0.45 through
    /// 0.15 and -0.15 to -0.45.
    /// </summary>
    public static readonly Musician Tom = new(new(Waveform.Sine) { Bend = 9, BendTime = 0.07f, Decay = 0.12f }, 0.45f, Space: 0.3f);
    public static readonly Musician Snare = new(new(Waveform.Noise) { Decay = 0.07f, Cutoff = 7000, LowCut = 450 }, 0.75f, Space: 0.35f);
    public static readonly Musician Hat = new(new(Waveform.Noise) { Decay = 0.018f, LowCut = 7000 }, 0.4f, Pan: 0.3f);
    /// <summary>
    /// Keeps the pan and low cut of Hat and changes only decay and level. Static fields are set in
    /// written order, so Hat must stand above this one or it would still be null here.
    /// </summary>
    public static readonly Musician OpenHat = Hat with { Patch = Hat.Patch with { Decay = 0.08f }, Gain = 0.3f };
    public static readonly Musician Crash = new(new(Waveform.Noise) { Decay = 0.5f, Release = 1.6f, LowCut = 4500 }, 0.3f, -0.3f, 0.4f);

    public static readonly Musician SoftBass = new(new(Waveform.Saw) { Attack = 0.01f, Sustain = 0.7f, Cutoff = 260, Sweep = 1 }, 0.6f);
    public static readonly Musician DriveBass = new(
        new(Waveform.Saw)
        {
            Sustain = 0.6f, Release = 0.02f, Cutoff = 320, Sweep = 2.4f, SweepTime = 0.06f, Resonance = 0.45f, Drive = 1.6f,
        },
        0.4f);

    /// <summary>
    /// No pan is given, since Section.Chords overwrites it for each voice of the triad: -0.6, 0 and
    /// 0.6.
    /// </summary>
    public static readonly Musician Pad = new(
        new(Waveform.Saw) { Attack = 0.45f, Sustain = 1, Release = 0.7f, Detune = 0.12f, Cutoff = 1500, LowCut = 180 }, 0.15f, Space: 0.7f);
    public static readonly Musician Brass = new(
        new(Waveform.Saw) { Attack = 0.012f, Sustain = 0.6f, Release = 0.09f, Detune = 0.1f, Cutoff = 1500, Sweep = 1.6f, LowCut = 150 },
        0.24f, Space: 0.4f);
    /// <summary>
    /// Song plays the echo on the other side: with pan -0.4 the repeat comes at pan 0.7, at a level
    /// of 0.13 * 0.45, about 0.06.
    /// </summary>
    public static readonly Musician Pluck = new(
        new(Waveform.Square) { Decay = 0.1f, Cutoff = 900, Sweep = 2.2f, SweepTime = 0.06f, Resonance = 0.35f },
        0.13f, -0.4f, 0.3f, Echo: 0.45f);

    public static readonly Musician Bell = new(
        new(Waveform.Sine) { Decay = 0.55f, Sustain = 0.1f, Release = 0.5f, Chime = 1.7f, ChimeRatio = 3 }, 0.3f, 0.15f, 0.6f, Echo: 0.3f);
    public static readonly Musician Flute = new(
        new(Waveform.Triangle) { Attack = 0.04f, Sustain = 0.8f, Release = 0.2f, Vibrato = 0.18f, Cutoff = 4000 },
        0.36f, 0.1f, 0.5f, Echo: 0.25f);
    public static readonly Musician Lead = new(
        new(Waveform.Saw)
        {
            Attack = 0.008f, Sustain = 0.75f, Release = 0.09f, Detune = 0.07f, Vibrato = 0.2f, Cutoff = 3600, Sweep = 0.8f,
            Resonance = 0.25f,
        },
        0.46f, 0.1f, 0.35f, Echo: 0.25f);
    /// <summary>
    /// Inherits pan, space, echo and the rest of the patch from Lead, so tuning Lead changes this
    /// too. It must stay below Lead, which has to be set first.
    /// </summary>
    public static readonly Musician Siren = Lead with
    {
        Patch = Lead.Patch with { Wave = Waveform.Square, Drive = 2, Bend = -1, BendTime = 0.03f },
        Gain = 0.2f,
    };
}
