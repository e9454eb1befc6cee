namespace Voidlark.Services.Device;

/// <summary>Re-encodes a downloaded picture as PNG. The host provides it; a headless run has none.</summary>
public interface IPictureEncoder
{
    /// <returns>The PNG file of the picture, or null when the bytes are no picture that can be read.</returns>
    byte[]? ToPng(byte[] picture);
}
