using System.Runtime.CompilerServices;

namespace Voidlark.Engine;

/// <summary>An instrument: oscillators through a resonant low-pass filter and an envelope. Times are seconds.</summary>
public sealed record Patch(Waveform Wave)
{
    private const float Rate = SoundClip.SampleRate;

    // Pitch, filter and envelope change slowly enough to be worked out once for this many samples.
    private const int ControlBlock = 16;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time constant of the fall from the peak to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;

    /// <summary>Above 0, two more oscillators sound this many semitones to either side.</summary>
    public float Detune { get; init; }

    /// <summary>The note starts this many semitones off and slides home with the time constant <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 0.05f;

    /// <summary>Semitones; it sets in as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>The depth of a phase modulation that dies away with the note, for bells and metal.</summary>
    public float Chime { get; init; }

    public float ChimeRatio { get; init; } = 2;

    /// <summary>Hertz.</summary>
    public float Cutoff { get; init; } = 16000;

    /// <summary>The filter starts this many octaves off and settles with the time constant <see cref="SweepTime"/>.</summary>
    public float Sweep { get; init; }

    public float SweepTime { get; init; } = 0.1f;

    /// <summary>From 0 to just under 1.</summary>
    public float Resonance { get; init; }

    /// <summary>Hertz.</summary>
    public float LowCut { get; init; } = 20;

    /// <summary>Above 0, overdrives the sound.</summary>
    public float Drive { get; init; }

    /// <summary>The samples that <see cref="Render"/> makes of a note held this long.</summary>
    public int Length(float hold) => (int)((hold + Release) * Rate);

    /// <param name="pitch">Semitones, with 69 at 440 Hz.</param>
    /// <param name="hold">How long the key is down; the release follows.</param>
    public float[] Render(float pitch, float hold)
    {
        var samples = new float[Length(hold)];
        Render(pitch, hold, samples);
        return samples;
    }

    /// <summary>Renders into the first <see cref="Length"/> samples of a buffer that may be longer.</summary>
    // Optimised from its first call: a piece's first playing waits for a whole pass through it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(float pitch, float hold, Span<float> into)
    {
        var samples = into[..Length(hold)];
        var noise = new Random(1);
        Span<float> phases = Detune > 0 ? [0, 0.31f, 0.67f] : [0];
        ReadOnlySpan<float> ratios = [1, float.Exp2(Detune / 12), float.Exp2(-Detune / 12)];
        var damping = 2 * (1 - Resonance);
        var lowCut = 1 - MathF.Exp(-MathF.Tau * LowCut / Rate);
        float band = 0, low = 0, rumble = 0, chimePhase = 0;

        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var time = start / Rate;
            var step = FrequencyAt(pitch, time) / Rate;
            var tuning = float.TanPi(Math.Min(Cutoff * float.Exp2(Sweep * MathF.Exp(-time / SweepTime)), 18000) / Rate);
            var (from, to) = (LevelAt(time, hold), LevelAt(time + ControlBlock / Rate, hold));
            for (var i = start; i < Math.Min(start + ControlBlock, samples.Length); i++)
            {
                chimePhase = (chimePhase + step * ChimeRatio) % 1;
                var warp = Chime > 0 ? Chime * from * float.SinPi(2 * chimePhase) : 0;
                var value = 0f;
                for (var voice = 0; voice < phases.Length; voice++)
                {
                    phases[voice] = (phases[voice] + step * ratios[voice]) % 1;
                    value += Oscillate(phases[voice], step, warp, noise) / phases.Length;
                }

                // A state-variable filter in its zero-delay form, which stays stable however fast it is swept.
                var bandOut = (band + tuning * (value - low)) / (1 + tuning * (tuning + damping));
                value = low + tuning * bandOut;
                (band, low) = (2 * bandOut - band, 2 * value - low);

                value *= float.Lerp(from, to, (float)(i - start) / ControlBlock);
                if (Drive > 0)
                    value = MathF.Tanh(value * Drive);
                rumble += (value - rumble) * lowCut;
                samples[i] = value - rumble;
            }
        }
    }

    private static float Saw(float phase, float step)
    {
        // Rounding off the jump keeps high notes from aliasing.
        var edge = phase < step ? phase / step - 1 : phase > 1 - step ? (phase - 1) / step + 1 : 0;
        return 2 * phase - 1 - edge * Math.Abs(edge);
    }

    private float Oscillate(float phase, float step, float warp, Random noise) => Wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase + warp),
        Waveform.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
        _ => noise.NextSingle() * 2 - 1,
    };

    private float FrequencyAt(float pitch, float time)
    {
        var wobble = Vibrato * Math.Min(1, time * 2.5f) * MathF.Sin(MathF.Tau * 5.5f * time);
        return 440 * float.Exp2((pitch - 69 + Bend * MathF.Exp(-time / BendTime) + wobble) / 12);
    }

    private float LevelAt(float time, float hold)
    {
        var held = time < Attack ? time / Attack : float.Lerp(Sustain, 1, MathF.Exp((Attack - time) / Decay));
        var left = Math.Clamp(1 - (time - hold) / Release, 0, 1);
        return held * left * left;
    }
}

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
