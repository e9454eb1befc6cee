using System.Buffers.Binary;
using System.IO;
using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// <c>sounds OUT</c>: every piece of music and every effect as a WAV file in OUT, with a table of their peaks,
/// loudness, clipped samples and, for the loops, the step across the seam; and a stretch of rapid fire beside the
/// flight music at the level the game plays each, to hear and measure the one under the other.
/// </summary>
public static class SoundsCommand
{
    /// <summary>The in-game music plays at this share of the music volume.</summary>
    private const float FlightMusicVolume = 0.8f;

    /// <summary>The fastest a ship's shot sound repeats.</summary>
    private const float ShotGap = 0.08f;

    private const float FireSeconds = 10;

    public static int Run(string[] args)
    {
        if (args is not [var output])
        {
            Console.Error.WriteLine("usage: Voidlark.Tools sounds OUT");
            return 2;
        }

        Directory.CreateDirectory(output);
        var music = Soundtrack.Home.Concat(Soundtrack.Flight).Concat(Soundtrack.Boss).ToHashSet();
        SoundClip[] all =
        [
            .. music,
            Soundtrack.Victory,
            Soundtrack.Defeat,
            SoundEffects.Click,
            SoundEffects.PickUp,
            SoundEffects.Explosion,
            .. SoundEffects.Shots,
        ];
        var faults = 0;
        Console.WriteLine($"{"sound",-18} {"seconds",8} {"peak dB",8} {"rms dB",8} {"clipped",8} {"seam",10}");
        foreach (var clip in all)
        {
            var samples = Samples(clip);
            Wav.Save(Path.Combine(output, clip.Name + ".wav"), samples);
            var clipped = samples.Count(sample => sample is short.MaxValue or short.MinValue);
            var seam = music.Contains(clip) ? SeamRatio(samples) : (double?)null;
            faults += clipped > 0 || seam > 3 ? 1 : 0;
            Console.WriteLine(
                $"{clip.Name,-18} {samples.Length / (double)(SoundClip.SampleRate * SoundClip.Channels),8:0.00} " +
                $"{Decibels(Peak(samples)),8:0.0} {Decibels(Rms(samples)),8:0.0} {clipped,8} " +
                $"{(seam is { } ratio ? $"{ratio:0.00}x" : "-"),10}");
        }

        // Each ship's fire beside the first flight theme; the nearest of them is kept to listen to.
        var flight = Soundtrack.Flight[0];
        var length = (int)(FireSeconds * SoundClip.SampleRate) * SoundClip.Channels;
        var bed = Scaled(Samples(flight).AsSpan(0, length), FlightMusicVolume);
        var (closest, margin, fire) = SoundEffects.Shots
            .Select(shot => (shot, fire: RapidFire(shot, length)))
            .Select(each => (each.shot, margin: Decibels(Rms(bed)) - Decibels(Rms(each.fire)), each.fire))
            .MinBy(each => each.margin);
        Wav.Save(Path.Combine(output, "fire-alone.wav"), fire);
        Wav.Save(Path.Combine(output, "fire-music-alone.wav"), bed);
        Wav.Save(Path.Combine(output, "fire-over-music.wav"), Mixed(bed, fire));
        Console.WriteLine($"rapid fire every {ShotGap}s sits at least {margin:0.0} dB under {flight.Name} ({closest.Name} comes nearest)");
        faults += margin < 6 ? 1 : 0;
        return faults == 0 ? 0 : 1;
    }

    /// <summary>The jump from the last frame to the first, over the 99.9th percentile of the steps inside the loop.</summary>
    private static double SeamRatio(short[] samples)
    {
        var steps = new List<int>(samples.Length);
        for (var i = SoundClip.Channels; i < samples.Length; i++)
            steps.Add(Math.Abs(samples[i] - samples[i - SoundClip.Channels]));
        steps.Sort();
        var typical = Math.Max(1, steps[(int)(steps.Count * 0.999)]);
        var seam = 0;
        for (var channel = 0; channel < SoundClip.Channels; channel++)
            seam = Math.Max(seam, Math.Abs(samples[channel] - samples[samples.Length - SoundClip.Channels + channel]));
        return seam / (double)typical;
    }

    private static short[] Samples(SoundClip clip)
    {
        var bytes = clip.Render();
        var samples = new short[bytes.Length / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(sizeof(short) * i));
        return samples;
    }

    private static short[] RapidFire(SoundClip shot, int length)
    {
        var one = Samples(shot);
        var track = new int[length];
        var gap = (int)(ShotGap * SoundClip.SampleRate) * SoundClip.Channels;
        for (var start = 0; start < track.Length; start += gap)
        {
            for (var i = 0; i < one.Length && start + i < track.Length; i++)
                track[start + i] += one[i];
        }

        return [.. track.Select(Clamp)];
    }

    private static short[] Scaled(ReadOnlySpan<short> samples, float gain)
    {
        var scaled = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            scaled[i] = Clamp((int)(samples[i] * gain));
        return scaled;
    }

    private static short[] Mixed(short[] a, short[] b) => [.. a.Select((sample, i) => Clamp(sample + b[i]))];

    private static short Clamp(int value) => (short)Math.Clamp(value, short.MinValue, short.MaxValue);

    private static double Peak(short[] samples) => samples.Max(sample => Math.Abs((int)sample)) / 32768.0;

    private static double Rms(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / 32768.0;

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));
}
