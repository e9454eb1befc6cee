namespace Voidlark.Engine;

/// <summary>A sound, made by a recipe when a device first needs it. Its length is known without making it.</summary>
/// <param name="name">For logs and exported files.</param>
/// <param name="length">Seconds.</param>
/// <param name="render">Makes the samples. It may take a while and may run on any thread.</param>
public sealed class SoundClip(string name, float length, Func<byte[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public string Name => name;
    public float Length => length;

    /// <summary>
    /// 16-bit little-endian samples, left and right in turn: the bytes a sound device takes as they are, so that a piece of
    /// music of a minute or more is never held in two forms while it is handed over.
    /// </summary>
    public byte[] Render() => render();

    public override string ToString() => name;
}
