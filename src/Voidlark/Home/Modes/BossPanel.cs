using Voidlark.Data.Battles;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;
using Voidlark.UI.Start;
using Voidlark.UI;

namespace Voidlark.Home.Modes;

/// <summary>
/// The boss-battle page: one boss of the table at a time, browsed by arrows, with its figure (a silhouette while
/// locked), the gift for its first win and a button for each difficulty showing the gem drops taken and their chance.
/// A difficulty starts its battle through the start popup, which takes the energy.
/// </summary>
public sealed class BossPanel : TweenFrame
{
    public const string NameFrame = "menuBoss";
    public const string IdleAnimation = "Idle";

    public ItemCollectionDisplayer? rewardDisplayer;
    public Label? txtNameBoss, txtLevelBoss;

    /// <summary>Where the campaign meets the boss, the level that the map marks with the boss's skull.</summary>
    public Label? txtMeetLevel;
    public ButtonBase? previousButton, nextButton, claimButton, easyButton, mediumButton, hardButton;

    /// <summary>Under the easy, medium and hard buttons, in that order.</summary>
    public DifficultButtonInfor[] difficultButtons = [];

    /// <summary>Over each difficulty's button, in difficulty order, while it is shut: a press says what opens it.</summary>
    public ButtonBase[] shutButtons = [];

    /// <summary>The difficulties' names as the buttons show them, for the notes that a shut one gives.</summary>
    public string[] difficultyNames = [];

    /// <summary>The first is required: its parent holds the figure.</summary>
    public required BossFigure[] skeletonGraphics;

    public NotificationListener? notificationListener;

    /// <summary>The figure of a boss drawn by frame animation, and what plays it.</summary>
    public Image? bossImage;

    public BossFigure? bossAnimator;

    public int currentIndex { get; private set; }

    public int capacity { get; private set; }

    public LevelBossBattleData[] bossData { get; private set; } = [];

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnStart()
    {
        previousButton?.OnClick.Add(OnPreviousButtonClicked);
        nextButton?.OnClick.Add(OnNextButtonClicked);
        claimButton?.OnClick.Add(OnClaimButtonClicked);
        claimButton?.OnRefused.Add(OnClaimRefused);
        easyButton?.OnClick.Add(() => OnDifficultyClicked("btn_easy", DifficultMode.Easy));
        mediumButton?.OnClick.Add(() => OnDifficultyClicked("btn_normal", DifficultMode.Medium));
        hardButton?.OnClick.Add(() => OnDifficultyClicked("btn_hard", DifficultMode.Hard));
        foreach (var (index, shut) in shutButtons.Index())
            shut.OnClick.Add(() => ShowShut(index));
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadLevel();
    }

    /// <summary>The back key closes the whole single-player menu.</summary>
    public override Frame OnBack()
    {
        Hud?.Hide<ModePanel>(null, false);
        return base.OnBack();
    }

    /// <summary>Rebuilt from the table, on the highest boss the campaign has opened.</summary>
    public void LoadLevel()
    {
        var table = GameResource.Instance.bossBattleData;
        capacity = table.GetBossLevelCount();
        bossData = [.. table.GetAllBossLevel()];
        Select(Math.Clamp(table.HighestUnlockedBossIndex(), 0, capacity));
    }

    public void SelectBoss(int index) => Select(index);

    public void OnPreviousButtonClicked()
    {
        GameTracking.TrackingButtonPress("btn_previous", null, "");
        Select(currentIndex - 1);
    }

    public void OnNextButtonClicked()
    {
        GameTracking.TrackingButtonPress("btn_next", null, "");
        Select(currentIndex + 1);
    }

    private void Select(int index)
    {
        currentIndex = index;
        LoadBoss(currentIndex);
        SetPreviousButtonState(true, currentIndex > 0);
        SetNextButtonState(true, currentIndex < capacity - 1);
    }

    public void LoadBoss(int bossIndex)
    {
        if (bossIndex < 0 || bossIndex >= capacity)
        {
            SetRewards([], false);
            SetPreviousButtonState(true, false);
            SetNextButtonState(true, false);
            foreach (var graphic in skeletonGraphics)
                graphic.Enabled = false;
            bossImage?.Owner.SetActive(false);
            return;
        }
        var boss = bossData[bossIndex];
        var modes = boss.modeBossBattleDatas;
        SetRewards([boss.giftFirstWin], true);
        SetClaimButtonState(boss.CanGetGift(), true);
        SetEasyButtonState(Playable(modes, 0), true);
        SetMediumButtonState(Playable(modes, 1), true);
        SetHardButtonState(Playable(modes, 2), true);
        foreach (var (index, shut) in shutButtons.Index())
            shut.Owner.SetActive(!Playable(modes, index));
        SetDifficultButtonInfor();
        var open = modes.Length > 0 && modes[0].HasUnlock;
        SetSkeletonGraphic(open ? Color.White : Color.Black);
        Views.ShowText(txtNameBoss, boss.nameBoss, true);
        Views.ShowText(txtLevelBoss, (bossIndex + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), true);
        // A silhouette says what brings it out: a boss fought elsewhere (a try-out) stays locked until the campaign gets there.
        Views.ShowText(txtMeetLevel, $"{(open ? "MET" : "UNLOCKS")} AT CAMPAIGN LEVEL {boss.levelUnlock + 1}", true);
        notificationListener?.SetNotificationGraphicState(boss.CanGetGift());
        var holder = skeletonGraphics[0].Owner.Parent;
        if (boss.animator is null)
        {
            holder?.SetActive(true);
            bossImage?.Owner.SetActive(false);
            if (boss.skeleton.Length > 0)
            {
                SetSkeletonGraphic(true, boss.skeleton);
                SetSkeletonAnimation(IdleAnimation);
            }
        }
        else
        {
            bossAnimator?.Initialize(boss.animator);
            bossAnimator?.SetAnimation(IdleAnimation);
            bossImage?.Owner.SetActive(true);
            holder?.SetActive(false);
        }
    }

    /// <summary>
    /// Open, and with a battle to play: a difficulty whose battle is not part of the game yet stays shut, rather than
    /// starting a game that could never end.
    /// </summary>
    private static bool Playable(ModeBossBattleData[] modes, int index) =>
        index < modes.Length && modes[index].HasUnlock && modes[index].levelTemplate is not null;

    /// <summary>Easy opens with the campaign level where the boss is met; each harder one with a win on the one before.</summary>
    private void ShowShut(int index)
    {
        var boss = bossData[currentIndex];
        var modes = boss.modeBossBattleDatas;
        string Name(int at) => at < difficultyNames.Length ? difficultyNames[at] : ((DifficultMode)(at + 1)).ToString();
        var message = index >= modes.Length || modes[index].HasUnlock ? $"{Name(index)} is not open in this version of the game."
            : index == 0 ? $"Reach level {boss.levelUnlock + 1} of the campaign to meet this boss."
            : $"Win this battle on {Name(index - 1)} to open {Name(index)}.";
        if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is { } popup)
            popup.SetTile("LOCKED", true).SetMessage(message, true).SetCloseContent("Ok", true);
    }

    public void SetDifficultButtonInfor()
    {
        var modes = bossData[currentIndex].modeBossBattleDatas;
        for (var i = 0; i < difficultButtons.Length && i < modes.Length; i++)
        {
            var percent = GamePlayConfig.gemDropPercentByDiffcults[Math.Min(i, GamePlayConfig.gemDropPercentByDiffcults.Length - 1)];
            Views.ShowText(difficultButtons[i].txtProgress,
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", modes[i].GemDropTimes,
                modes[i].maxGemDropTimes), true);
            Views.ShowText(difficultButtons[i].txtDrop,
                string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}% Drop", percent), true);
        }
    }

    public BossPanel SetPreviousButtonState(bool interactable, bool show) => SetButton(previousButton, interactable, show);

    public BossPanel SetNextButtonState(bool interactable, bool show) => SetButton(nextButton, interactable, show);

    public BossPanel SetClaimButtonState(bool interactable, bool show) => SetButton(claimButton, interactable, show);

    public BossPanel SetEasyButtonState(bool interactable, bool show) => SetButton(easyButton, interactable, show);

    public BossPanel SetMediumButtonState(bool interactable, bool show) => SetButton(mediumButton, interactable, show);

    public BossPanel SetHardButtonState(bool interactable, bool show) => SetButton(hardButton, interactable, show);

    public BossPanel SetRewards(IItemInstance[] rewards, bool show)
    {
        Views.ShowList(rewardDisplayer, rewards, show);
        return this;
    }

    /// <summary>Each graphic up to the data's length takes its part of the figure afresh; the others are hidden.</summary>
    public BossPanel SetSkeletonGraphic(bool show, Template[] data)
    {
        for (var i = 0; i < skeletonGraphics.Length; i++)
        {
            var graphic = skeletonGraphics[i];
            graphic.Enabled = show;
            if (!show)
                continue;
            graphic.Owner.SetActive(i < data.Length);
            if (i < data.Length)
                graphic.Initialize(data[i]);
        }
        return this;
    }

    public BossPanel SetSkeletonGraphic(Color color)
    {
        foreach (var graphic in skeletonGraphics)
            graphic.SetColor(color);
        bossAnimator?.SetColor(color);
        bossImage?.Color = color;
        return this;
    }

    public BossPanel SetSkeletonAnimation(string animationName)
    {
        foreach (var graphic in skeletonGraphics)
            graphic.SetAnimation(animationName);
        return this;
    }

    /// <summary>A grey CLAIM says whether the gift waits for a first win or was taken already.</summary>
    private void OnClaimRefused()
    {
        if (currentIndex < 0 || currentIndex >= capacity)
            return;
        var boss = bossData[currentIndex];
        Refusal.ShowWait(boss.HasGetGift
            ? $"You have already claimed the first-win gift of {boss.nameBoss}."
            : $"Beat {boss.nameBoss} once to claim its first-win gift.");
    }

    /// <summary>Pays the first-win gift once, and goes back to the highest boss whichever was shown.</summary>
    public void OnClaimButtonClicked()
    {
        if (currentIndex < 0 || currentIndex >= capacity || !bossData[currentIndex].CanGetGift())
            return;
        var location = GameTracking.TrackingButtonPress("btnClaim", null, "");
        var boss = bossData[currentIndex];
        GameResource.Instance.playerInventory.Add([boss.giftFirstWin]);
        boss.HasGetGift = true;
        EventDispatcher.Instance.Dispatch(EventKey.OnFirstBossReward);
        LoadLevel();
        if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is not { } popup)
            return;
        popup.SetDoubleButtonState(true, true).SetRewards([boss.giftFirstWin]);
        popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward")
            .SetPreviousNameFrame(location);
        GameTracking.TrackingMenuShow(popup);
    }

    private void OnDifficultyClicked(string button, DifficultMode difficulty)
    {
        GameTracking.TrackingButtonPress(button, null, "");
        StartBoss(difficulty);
    }

    public void StartBoss(DifficultMode difficulty) => ModeStart.OpenSortie(
        GameConstant.WBossEnergyCost,
        SortieTitle.Boss(bossData[currentIndex].nameBoss),
        _ =>
    {
        PrefData.ModePlay = (int)ModePlay.BossBattle;
        PrefData.CurrentLevelBossBattleIndex = currentIndex;
        PrefData.DifficultMode = (int)difficulty;
        ModeStart.Load(NameFrame, GameTracking.TrackBossStart);
    });

    private BossPanel SetButton(ButtonBase? button, bool interactable, bool show) => Views.ShowButton(this, button, interactable, show);

    /// <summary>The two labels under a difficulty button.</summary>
    public sealed class DifficultButtonInfor
    {
        public Label? txtProgress;
        public Label? txtDrop;
    }
}
