using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.StartUp;
using Voidlark.Services.Analytics;

namespace Voidlark.Home.Modes;

/// <summary>How every mode page leaves for its game once the start popup has paid.</summary>
internal static class ModeStart
{
    /// <summary>Hides the top bar and loads the gameplay scene; its first frame is reported as reached from <paramref name="from"/>.</summary>
    public static void Load(string from, Action report)
    {
        HUD<HeadHUD>.Instance?.HideAll();
        SceneSwitch.To(LogoScene.GamePlayScene, () =>
        {
            if (!HUD<IngameHUD>.HasInstance || HUD<IngameHUD>.Instance?.GetFrameOnTop() is not { } top)
                return;
            top.SetPreviousNameFrame(from);
            GameTracking.TrackingMenuShow(top);
            report();
        });
    }
}
