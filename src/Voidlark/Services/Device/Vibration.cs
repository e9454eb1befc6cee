namespace Voidlark.Services.Device;

/// <summary>
/// A short buzz of the device. Callers ask <see cref="SoundManager.VibrateEnable"/> first, as the player may have
/// switched it off.
/// </summary>
public static class Vibration
{
    public static void Vibrate() => App.OptionalService<IVibrator>()?.Vibrate();
}
