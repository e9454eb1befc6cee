using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Storage;
using Voidlark.Framework.Utilities;
using Voidlark.Services.Sound;

namespace Voidlark.Framework.Managers;

public partial class GameManager
{
    /// <summary>The music volume stored while the game is paused.</summary>
    public const float PausedMusicVolume = 0.2f;

    /// <summary>Freezes game time and stores the low music volume; the game stays in its state.</summary>
    public static void Pause()
    {
        TimeScale.SetTimeScale(0);
        SoundManager.Instance?.BackgroundVolume = PausedMusicVolume;
    }

    /// <summary>Thaws game time and stores full music volume, whatever it was before the pause.</summary>
    public static void Resume()
    {
        TimeScale.SetTimeScale(1);
        SoundManager.Instance?.BackgroundVolume = 1;
    }

    /// <summary>Saving is left to the components that hear the quit.</summary>
    public static void Quit() => App.Current.RequestQuit();

    /// <summary>Loads the running scene again; no manager of the new copy sees the old state.</summary>
    public static void Reload()
    {
        SetState(GameState.None);
        if (Scenes.Active is { } active)
            SceneLoader.Instance?.LoadSceneAsyn(active.Index, null, null);
    }

    /// <summary>
    /// A run that ended while paused left the pause volume stored, and nothing else would raise it again; so at launch
    /// it counts as full volume.
    /// </summary>
    public static void RestorePausedMusicVolume()
    {
        if (SecurePrefs.GetFloat(SoundManager.BackgroundMusicVolumeKey, 1) == PausedMusicVolume)
            SecurePrefs.SetFloat(SoundManager.BackgroundMusicVolumeKey, 1);
    }
}
