using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;

namespace Voidlark.Tools;

/// <summary>A try-out of the fourth ship a few seconds in: the fight's HUD with the plate that names the lent craft.</summary>
internal static class TryoutMoment
{
    public const float Seconds = 5;

    public static void Build(SceneObject stage)
    {
        PrefData.ModePlay = (int)ModePlay.Tryout;
        PrefData.DifficultMode = 1;
        PrefData.CurrentShipIndex = 3;
        PrefData.CurrentPlaneIndexTryout = 3;
        PrefData.TryoutDroneIndex = -1;
        InGameScene.Add(stage);
        Battleground.Add(stage);
    }
}
