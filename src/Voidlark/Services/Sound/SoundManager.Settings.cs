using Voidlark.Framework.Storage;

namespace Voidlark.Services.Sound;

public partial class SoundManager
{
    public const string BackgroundMusicEnableKey = "BackgroundMusicEnable";
    public const string BackgroundMusicVolumeKey = "BackgroundMusicVolume";
    public const string SoundEffectEnableKey = "SoundEffectEnable";
    public const string SoundEffectVolumeKey = "SoundEffectVolume";
    public const string VibrateEnableKey = "VibrateEnable";

    /// <summary>
    /// Audible: switched on with a stored volume above 0. Switching off pauses the music; on plays its clip again from
    /// the start.
    /// </summary>
    public bool BackgroundMusicEnable
    {
        get => StoredMusicEnable && StoredMusicVolume > 0;
        set
        {
            if (value == StoredMusicEnable)
                return;
            SecurePrefs.SetBool(BackgroundMusicEnableKey, value);
            if (value)
                PlayBackgroundMusic(false, false, 1, true, 1);
            else
                PauseBackgroundMusic(false, 1);
        }
    }

    /// <summary>The stored music volume, from 0 to 1. Writing it sets the music source at once.</summary>
    public float BackgroundVolume
    {
        get => StoredMusicVolume;
        set => StoreVolume(BackgroundMusicVolumeKey, value, BackgroundMusic);
    }

    /// <summary>Audible: switched on with a stored volume above 0. Writing it leaves sounds that play alone.</summary>
    public bool SoundEffectEnable
    {
        get => StoredEffectEnable && StoredEffectVolume > 0;
        set => SecurePrefs.SetBool(SoundEffectEnableKey, value);
    }

    /// <summary>The stored effect volume, from 0 to 1. Writing it sets the effect source at once.</summary>
    public float SoundEffectVolume
    {
        get => StoredEffectVolume;
        set => StoreVolume(SoundEffectVolumeKey, value, SoundEffect);
    }

    /// <summary>Callers vibrate only when it is on; a desktop has nothing to vibrate.</summary>
    public bool VibrateEnable
    {
        get => SecurePrefs.GetBool(VibrateEnableKey, true);
        set => SecurePrefs.SetBool(VibrateEnableKey, value);
    }

    /// <summary>Keeps the volume within 0 and 1, stores it, and sets it on the source at once.</summary>
    private static void StoreVolume(string key, float value, SoundSource? source)
    {
        var volume = Math.Clamp(value, 0, 1);
        SecurePrefs.SetFloat(key, volume);
        source?.Volume = volume;
    }

    private static bool StoredMusicEnable => SecurePrefs.GetBool(BackgroundMusicEnableKey, true);
    private static float StoredMusicVolume => SecurePrefs.GetFloat(BackgroundMusicVolumeKey, 1);
    private static bool StoredEffectEnable => SecurePrefs.GetBool(SoundEffectEnableKey, true);
    private static float StoredEffectVolume => SecurePrefs.GetFloat(SoundEffectVolumeKey, 1);
}
