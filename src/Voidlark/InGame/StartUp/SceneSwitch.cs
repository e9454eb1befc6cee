using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.SceneLoading;

namespace Voidlark.InGame.StartUp;

/// <summary>The switches that the menus ask for, each through the one scene loader.</summary>
public static class SceneSwitch
{
    /// <summary>A game of the campaign at the level last chosen, on the difficulty last chosen (easy the first time).</summary>
    public static void PlayCampaign()
    {
        PrefData.ModePlay = (int)ModePlay.Campaign;
        if (PrefData.DifficultMode == (int)DifficultMode.None)
            PrefData.DifficultMode = (int)DifficultMode.Easy;
        To(LogoScene.GamePlayScene, null);
    }

    /// <param name="onShown">Runs in the new scene, just before the cover lifts.</param>
    public static void To(int sceneIndex, Action? onShown)
    {
        // A paused game must not hand its stopped clock to the next scene.
        Time.Scale = 1;
        SceneLoader.Instance?.LoadSceneAsyn(sceneIndex, null, onShown);
    }
}
