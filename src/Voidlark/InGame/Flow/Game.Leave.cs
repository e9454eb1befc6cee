using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.Framework.SceneLoading;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;

namespace Voidlark.InGame.Flow;

public sealed partial class Game
{
    public const int GamePlaySceneIndex = 2;
    public const int HomeSceneIndex = 1;

    private bool isLeavingTryout;

    /// <summary>Every way out of a game: the start items are spent, the state is None and the claimed items are gone.</summary>
    public void GoOutSeasonGamePlay()
    {
        PrefData.IsUseBombItem = false;
        PrefData.IsUseShieldItem = false;
        PrefData.IsUseDropPowerUpItem = false;
        PrefData.IsUseDropSuperPowerItem = false;
        PrefData.IsUseExtraLifeItem = false;
        GameManager.SetState(GameState.None);
        claimedIngameItems.Clear();
    }

    /// <summary>The same level again from its first wave; a boss battle again with the ship in use.</summary>
    public override void RePlay()
    {
        Time.Scale = 1;
        switch (CurrentModePlay)
        {
            case ModePlay.Campaign:
                CurrentWaveCampaignIndex = 0;
                break;
            case ModePlay.Endless:
                CurrentWaveEndlessIndex = 0;
                break;
            case ModePlay.Tutorial:
                CurrentTutoralWaveIndex = 0;
                break;
        }
    }

    public void RePlay(Action? onComplete)
    {
        RePlay();
        SceneLoader.Instance?.LoadSceneAsyn(GamePlaySceneIndex, null, onComplete);
    }

    /// <summary>The next campaign level from its first wave.</summary>
    public override void Next() => Next(null);

    public void Next(Action? onComplete)
    {
        Time.Scale = 1;
        CurrentLevelCampaignIndex++;
        CurrentWaveCampaignIndex = 0;
        SceneLoader.Instance?.LoadSceneAsyn(GamePlaySceneIndex, null, onComplete);
    }

    /// <summary>Raised as a try-out ends, won or lost, before home loads: the player's own ship is due back.</summary>
    public event Action? onTryoutEnd;

    /// <summary>Raised once home has loaded after a try-out, to show what was tried.</summary>
    public event Action? onHomeAfterTryout;

    /// <summary>The end of a try-out, won or lost: home, once.</summary>
    public void OpenUpgradeShip()
    {
        if (isLeavingTryout)
            return;
        isLeavingTryout = true;
        onTryoutEnd?.Invoke();
        // The popup layer is absent in a headless game without menus.
        HUD<PopupHUD>.Present?.HideAll();
        SceneLoader.Instance?.LoadSceneAsyn(HomeSceneIndex, null, () => onHomeAfterTryout?.Invoke());
    }
}
