namespace Voidlark.Services.Device;

/// <summary>How often the host shows a frame; the steps keep their own 60 Hz. The host provides it; a headless run has none.</summary>
public interface IFramePacing
{
    /// <param name="vSyncCount">Display refreshes to a frame; 0 shows a frame as soon as it is ready.</param>
    /// <param name="targetFrameRate">Frames a second, at most.</param>
    void SetFramePacing(int vSyncCount, int targetFrameRate);
}
