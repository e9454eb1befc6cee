namespace Voidlark.Services.Device;

/// <summary>A device that can buzz. A desktop has none, so vibration does nothing there.</summary>
public interface IVibrator
{
    void Vibrate();
}
