/*
 * Writes a sound to disk in one forward pass: a 44-byte header, with sizes worked out beforehand
 * from the array length, then the samples.
 */
using System.IO;

namespace Voidlark.Tools;

/// <summary>16-bit stereo PCM at the game's rate.</summary>
internal static class Wav
{
    /// <summary>
    /// Samples are interleaved by channel and go out in array order; an existing file at the path
    /// is overwritten.
    /// </summary>
    public static void Save(string path, short[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var bytes = samples.Length * sizeof(short);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes of WAVE, 24 of format chunk, 8 of data header,
        // then the samples.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)SoundClip.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * SoundClip.Channels * sizeof(short));
        // Bytes per frame, one sample for each channel.
        writer.Write((short)(SoundClip.Channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
