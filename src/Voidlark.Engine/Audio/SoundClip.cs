using System.IO;

namespace Voidlark.Engine;

/// <summary>A sound, made by a recipe when a device first needs it. Its length is known without making it.</summary>
/// <param name="name">For logs and exported files.</param>
/// <param name="length">Seconds.</param>
/// <param name="open">Starts making the samples from the beginning. Reading them may take a while and may run on any thread.</param>
public sealed class SoundClip(string name, float length, Func<ISampleStream> open)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Bytes in a frame: a 16-bit sample for each channel.</summary>
    public const int FrameBytes = Channels * sizeof(short);

    public string Name => name;
    public float Length => length;

    /// <summary>
    /// 16-bit little-endian samples, left and right in turn: the bytes a sound device takes as they are. A long piece can
    /// be read a block at a time and handed over as it is made, so that it is never held whole.
    /// </summary>
    public ISampleStream Open() => open();

    /// <summary>All the samples at once, for a sound short enough to be held.</summary>
    public byte[] Render()
    {
        var stream = Open();
        using var whole = new MemoryStream();
        Span<byte> block = stackalloc byte[4096 * FrameBytes];
        for (var read = stream.Read(block); read > 0; read = stream.Read(block))
            whole.Write(block[..read]);
        return whole.ToArray();
    }

    public override string ToString() => name;
}
