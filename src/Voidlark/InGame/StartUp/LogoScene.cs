using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Clock;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Storage;
using Voidlark.InGame.Flow;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;
using Voidlark.UI.Head;

namespace Voidlark.InGame.StartUp;

/// <summary>
/// Decides once a launch where the player goes from the logo: the first launch flies the tutorial in the gameplay
/// scene, every later one opens the home scene. The player state each needs is prepared on the way.
/// </summary>
public sealed class LogoScene : Component
{
    public const int HomeScene = 1;
    public const int GamePlayScene = 2;

    /// <summary>Game seconds that the logo is on show before the switch.</summary>
    public const float LogoTime = 0.5f;

    /// <summary>Set once the first launch has been given its energy, so that it is never given twice.</summary>
    public const string FirstAddEnergy = "first_add_energy";

    /// <summary>Energy that a player who skipped the tutorial's launch finds on a later one.</summary>
    public const int LaterLaunchEnergy = 300;

    /// <summary>Frames a second that the host shows, with no vertical sync.</summary>
    public const int TargetFrameRate = 60;

    protected override void OnStart()
    {
        App.OptionalService<IFramePacing>()?.SetFramePacing(0, TargetFrameRate);
        After(Wait.Seconds(LogoTime), CheckStartTutorial);
    }

    public static void CheckStartTutorial()
    {
        var resource = GameResource.Instance;
        resource.collectionMissionResource.CheckTimeToReset();
        if (PrefData.IsCompleteTutorial)
        {
            Tryout.GiveBackOwnShip();
            PrefData.CalculatorTotalCombatPower();
            if (!PlainPrefs.HasKey(FirstAddEnergy))
                GiveEnergy(LaterLaunchEnergy);
            if (PrefSaver.instance.BattlePassSeasonCount == -1 || SteadyClock.Now >= PrefSaver.instance.BattleEndTime)
                resource.battlePassResource.ResetBattlePass(SteadyClock.Now);
            SceneLoader.Instance?.LoadSceneAsyn(HomeScene, null, ShowTopBar);
            return;
        }

        GameTracking.TrackTutorialBegin("begin");
        var season = SeasonGameData.Instance;
        season.isInTutorial = true;
        season.tutorialStartDuration = Time.Now;
        season.currentTutorialWaveIndex = 0;
        PrefData.CurrentShipIndex = 0;
        PrefData.ModePlay = (int)ModePlay.Tutorial;
        PrefData.DifficultMode = (int)DifficultMode.Easy;
        SceneLoader.Instance?.LoadSceneAsyn(GamePlayScene, null, null);
        GiveEnergy(GameConstant.MaxEnergy);
        if (PrefSaver.instance.BattlePassSeasonCount == -1)
            resource.battlePassResource.ResetBattlePass(SteadyClock.Now);
    }

    private static void GiveEnergy(int amount)
    {
        GameResource.Instance.playerInventory.AddInitialize([new ItemStack(GameConstant.EnergyId, amount)]);
        PlainPrefs.SetInt(FirstAddEnergy, 1);
    }

    private static void ShowTopBar()
    {
        // Searched for rather than asked for, so that a home without its top bar logs nothing.
        (HUD<HeadHUD>.Present ?? Scenes.Find<HeadHUD>())?.Show<HeadPanel>();
    }
}
