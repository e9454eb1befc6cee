namespace Voidlark.Engine;

/// <summary>A sound's samples from its start, in the form of <see cref="SoundClip.Render"/>, made as they are read.</summary>
public interface ISampleStream
{
    /// <returns>The bytes written: fewer than the span holds only once the sound has ended.</returns>
    int Read(Span<byte> into);
}
