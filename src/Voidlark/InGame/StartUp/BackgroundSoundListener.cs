using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Storage;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.StartUp;

/// <summary>Starts the music of each scene as it loads: home music at home, and in a game its own or a boss's.</summary>
public sealed class BackgroundSoundListener : Component
{
    public const float FadeDuration = 1;

    protected override void OnStart() => Scenes.Loaded += OnSceneLoaded;

    private static void OnSceneLoaded(Scene scene)
    {
        if (SoundManager.Instance is not { } sound)
            return;
        switch (scene.Name)
        {
            case "Home":
                sound.PlayBackgroundHome(false, false, FadeDuration);
                break;
            case "GamePlay" when PlainPrefs.GetInt(PrefData.MODE_PLAY, 0) == (int)ModePlay.BossBattle:
                sound.PlayBackgroundBoss(false, false, FadeDuration);
                break;
            case "GamePlay":
                sound.PlayBackgroundIngame(false, false, FadeDuration);
                break;
        }
    }
}
