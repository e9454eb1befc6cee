using Voidlark.Data;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI;
using Voidlark.UI.Start;

namespace Voidlark.Home.Modes;

/// <summary>
/// The campaign page: the map of every level along its route, the open ones numbered and starred, the boss levels
/// ringed, the newest level marked and scrolled to. A node opens the level's start popup. Of the boss levels, the one
/// where a boss of the boss battles is met carries the boss's mark, and a level with a mini-boss a lesser one, so the
/// map and the boss page agree on where each boss is.
/// </summary>
public sealed class StoryPanel : TweenFrame
{
    public const string NameFrame = "menuCampaign";

    public required LevelCreator levelCreator;
    public SceneObject? selectGraphic;
    public SceneObject? maxUnlockGraphic;
    public SceneObject? maxUnlockGraphicBoss;
    public Label? totalStarCollected;
    public Sprite? smallUnlockCricle, bigUnlockCricle;
    public Sprite? smallBossLockCricle, bigBossLockCricle;
    public Sprite? smallBossUnlockCricle, bigBossUnlockCricle;
    public Sprite? bossLockIcon, bossUnlockIcon;
    public Sprite? stepHighlight;

    /// <summary>The mark of a boss level that meets no boss of the boss battles; without it, the boss's mark.</summary>
    public Sprite? miniBossLockIcon, miniBossUnlockIcon;

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>The back key closes the whole single-player menu.</summary>
    public override Frame OnBack()
    {
        Hud?.Hide<ModePanel>(null, false);
        return base.OnBack();
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadLevel();
    }

    public void LoadLevel()
    {
        SetSelectGraphic(null, false);
        levelCreator.CreateFormPath();
        var level = 0;
        foreach (var node in levelCreator.GetAllDisplayer())
        {
            level++;
            var unlocked = PrefData.UnlockLevelCampain;
            var locked = level > unlocked + 1;
            var data = GameResource.Instance.GetLevelResource(level - 1);
            // A waypoint past the last level has nothing to start: it stays shut whatever the progress.
            node.SetLevel(level).SetSelectButtonState(!locked && data is not null, true).SetLockState(locked)
                .SetLevelContent($"{level}", !locked).OnSelect(OnLevelSelected);
            if (data is not null)
                Dress(node, data, locked, level == unlocked + 1);
            else
                node.SetSmallCricleIcon(null, true).SetBigCricleIcon(null, true).SetIcon(null, false)
                    .SetSmallCricleAnimation(false).SetStar(0, false);
            foreach (var dot in levelCreator.GetAllStep(level))
            {
                if (dot.Get<Image>() is not { } image)
                    continue;
                image.OverrideSprite = locked ? null : stepHighlight;
                image.SetNativeSize();
            }
        }
        SetTotalStarCollect(PrefData.NumberStarCollected.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), true);
    }

    private void Dress(LevelDisplayer node, LevelData data, bool locked, bool newest)
    {
        node.SetStar(data.CurrentDifficult, true);
        var boss = data.HasWaveType(WaveType.Boss);
        // The glow marks the one level to play next: a level already flown keeps its lit ring without it.
        if (boss)
            node.SetSmallCricleIcon(locked ? smallBossLockCricle : smallBossUnlockCricle, true)
                .SetBigCricleIcon(locked ? bigBossLockCricle : newest ? bigBossUnlockCricle : null, true)
                .SetIcon(BossIcon(node.Level, locked), true)
                .SetSmallCricleAnimation(newest);
        else
            node.SetSmallCricleIcon(locked ? null : smallUnlockCricle, true)
                .SetBigCricleIcon(newest ? bigUnlockCricle : null, true)
                .SetIcon(null, false)
                .SetSmallCricleAnimation(false);
        if (!newest)
            return;
        SetSelectGraphic(node.Owner, true);
        SetMaxUnlockGraphic(node.Owner, boss, true);
        levelCreator.FocusAt(node.Level);
    }

    /// <summary>A boss battle opens as the campaign unlocks the level where its boss is met (its unlock index + 1).</summary>
    private Sprite? BossIcon(int level, bool locked)
    {
        var meets = GameResource.Instance.bossBattleData.bossBattleLevels.Any(boss => boss.levelUnlock == level - 1);
        return (meets, locked) switch
        {
            (true, true) => bossLockIcon,
            (true, false) => bossUnlockIcon,
            (false, true) => miniBossLockIcon ?? bossLockIcon,
            (false, false) => miniBossUnlockIcon ?? bossUnlockIcon,
        };
    }

    public void OnLevelSelected(LevelDisplayer node)
    {
        if (GameResource.Instance.GetLevelResource(node.Level - 1) is null)
            return;
        var location = GameTracking.TrackingButtonPress("btn_level", null, "");
        PrefData.CurrentViewLevelCampain = node.Level;
        SetSelectGraphic(node.Owner, true);
        if (HUD<PopupHUD>.Present?.Show<StartStoryPopup>() is not { } popup)
            return;
        popup.SetLevel(node.Level - 1);
        popup.SetConfirmContent("Fight", true)
            .OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_play", popup, ""))
            .OnConfirm(() => Start(node.Level, popup))
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    private static void Start(int level, StartStoryPopup popup)
    {
        PrefData.ModePlay = (int)ModePlay.Campaign;
        PrefData.CurrentLevelCampain = level - 1;
        PrefData.CurrentWaveCampaign = 0;
        ModeStart.Load(popup.GetCurrentNameFrame(), GameTracking.TrackCampaignStart);
    }

    /// <summary>The marker goes beneath the node.</summary>
    public void SetSelectGraphic(SceneObject? parent, bool show) => Place(selectGraphic, parent, show);

    public void SetMaxUnlockGraphic(SceneObject? parent, bool isBoss, bool show) =>
        Place(isBoss ? maxUnlockGraphicBoss : maxUnlockGraphic, parent, show);

    public void SetTotalStarCollect(string content, bool show) => Views.ShowText(totalStarCollected, content, show);

    private static void Place(SceneObject? graphic, SceneObject? parent, bool show)
    {
        if (graphic is null)
            return;
        graphic.SetActive(show);
        if (!show || parent is null)
            return;
        graphic.SetParent(parent);
        graphic.Require<UIRect>().AnchoredPosition = Vector2.Zero;
        graphic.SiblingIndex = 0;
    }
}
