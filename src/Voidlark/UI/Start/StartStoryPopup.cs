using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Levels;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;

namespace Voidlark.UI.Start;

/// <summary>One difficulty tab of the campaign start popup: its button, the stars it needs, and the mark of a difficulty won.</summary>
public sealed class DifficultButtonInfor
{
    public ButtonBase? button;
    public Label? txtStar;
    public SceneObject? iconStat;
    public SceneObject? iconStatPassed;

    /// <summary>Over the tab while it is shut: a press says what opens it. May be absent.</summary>
    public ButtonBase? shut;

    /// <summary>The star text's colour while the stars are short of the requirement, and the quieter one once they meet it.</summary>
    public Color starsShort = Color.White, starsMet = Color.White;
}

/// <summary>
/// The start popup of a campaign level: the start popup's energy, items and ship, and three difficulty tabs, each
/// opened by stars, whose choice is stored at once and shows that difficulty's rewards. A player who has lost the
/// current level three times in a row is offered help: a hint to use the start items owned (once ever), or one start
/// item free for a video (once a day). Early in the campaign a missing start item may also be had once for a video.
/// </summary>
public class StartStoryPopup : StartEndlessPopup
{
    /// <summary>Losses in a row on the current level after which help is offered.</summary>
    public const int LossesBeforeHelp = 2;

    private static readonly string[] TabButtons = ["btn_easy", "btn_normal", "btn_hard"];

    private bool highlightAfterGetStuckShowed;

    public SimpleItemCollectionDisplayer? RewardDisplayer { get; init; }

    /// <summary>Indexed by difficulty - 1.</summary>
    public DifficultButtonInfor[] DifficultButtons { get; init; } = [];

    public SceneObject? SelectDifficultGraphic { get; init; }

    /// <summary>What still shuts the lowest shut difficulty, so that no press is needed to learn it; hidden when all are open.</summary>
    public Label? ShutNote { get; init; }

    public override string GetCurrentNameFrame() => "menuCampaignPreview";

    /// <summary>Everything an opener shows for a level: its title, cost, tabs and the highest difficulty open to the player.</summary>
    /// <param name="level">The level's index, counted from 0.</param>
    public StartStoryPopup SetLevel(int level)
    {
        if (GameResource.Instance.GetLevelResource(level) is not { } data)
            return this;
        SetTile($"Level {level + 1}", true);
        SetEnergyCost(new ItemStack(GameConstant.EnergyId, GameConstant.CampaignEnergyCost(level + 1)));
        SetRewards([.. GameResource.Instance.levelCollection.GetRewards(level + 1, -1)]);
        for (var difficult = 1; difficult <= 3; difficult++)
            SetDifficultButtonInfor(data, difficult);
        var shut = Enumerable.Range(1, 3).FirstOrDefault(difficult => !data.IsUnlockedDifficult(difficult));
        Voidlark.UI.Views.ShowText(ShutNote, shut > 0 ? ShutReason(data, shut) : OpenNote(data), true);
        // The level counts its difficulties from 1, the tabs from 0.
        OnDifficultButtonClickVirtual(data.HighestDifficultUnlocked - 1);
        return this;
    }

    public StartStoryPopup SetRewards(IItemInstance[] rewards)
    {
        RewardDisplayer?.SetItems(rewards).SetCapacity(rewards.Length).Show();
        return this;
    }

    public StartStoryPopup SetDifficultButtonInfor(LevelData levelData, int difficult)
    {
        var open = levelData.IsUnlockedDifficult(difficult);
        SetDifficultButtonState(difficult, open, true);
        SetDifficultButtonStar(levelData, difficult);
        if (Tab(difficult)?.shut is { } shut)
        {
            shut.Owner.SetActive(!open);
            shut.OnClick.RemoveAll();
            shut.OnClick.Add(() => ShowShut(levelData, difficult));
        }
        return this;
    }

    public void SetDifficultButtonState(int difficult, bool interacable, bool show) =>
        Voidlark.UI.Views.ShowButton(Tab(difficult)?.button, interacable, show);

    /// <summary>
    /// A difficulty won shows its mark; the next one, once its stars are there, shows nothing; any other its stars
    /// collected over those it needs.
    /// </summary>
    public void SetDifficultButtonStar(LevelData levelData, int difficult)
    {
        if (Tab(difficult) is not { } tab)
            return;
        var passed = levelData.IsPassedDifficult(difficult);
        var stars = !passed && !levelData.IsNewUnlockedDifficult(difficult);
        tab.iconStatPassed?.SetActive(passed);
        tab.iconStat?.SetActive(stars);
        tab.txtStar?.Owner.SetActive(stars);
        if (!stars || tab.txtStar is not { } text)
            return;
        var require = levelData.DifficultRequireStat(difficult);
        text.Text = $"{PrefData.NumberStarCollected}/{require}";
        // Stars beyond the requirement are not a share of it: once met the count steps back into the muted colour,
        // so that it never reads as the tab's answer, and what still shuts the tab is the win the note names.
        text.Color = PrefData.NumberStarCollected >= require ? tab.starsMet : tab.starsShort;
    }

    /// <summary>What opens a shut difficulty, in the note that the boss page gives for its own.</summary>
    public static string ShutReason(LevelData levelData, int difficult)
    {
        var require = levelData.DifficultRequireStat(difficult);
        return PrefData.NumberStarCollected < require
            ? $"Collect {require} stars to open {DifficultyName(difficult)}."
            : $"Win this level on {DifficultyName(difficult - 1)} to open {DifficultyName(difficult)}.";
    }

    /// <summary>Under tabs that are all open, where a shut one's reason would stand.</summary>
    public static string OpenNote(LevelData levelData) => levelData.IsPassedDifficult(3)
        ? "Every difficulty of this level is won."
        : "Every difficulty of this level is open.";

    private static string DifficultyName(int difficult) => ((DifficultMode)difficult).ToString().ToUpperInvariant();

    private static void ShowShut(LevelData levelData, int difficult)
    {
        if (HUD<PopupHUD>.Present?.Show<MessagePopup>() is { } popup)
            popup.SetTile("LOCKED", true).SetMessage(ShutReason(levelData, difficult), true).SetCloseContent("Ok", true);
    }

    /// <summary>Selects the tab of that 0-based index as if tapped, without a report.</summary>
    public void OnDifficultButtonClickVirtual(int currentModeUnlocked)
    {
        OnTabChange(currentModeUnlocked + 1);
        SetSelectDifficultGraphicState(DifficultButtons.ElementAtOrDefault(Math.Clamp(currentModeUnlocked, 0, 2))?.button?.Owner, true);
    }

    /// <summary>The difficulty is stored at once, played or not, and its rewards shown.</summary>
    public void OnTabChange(int tab)
    {
        PrefData.DifficultMode = tab;
        var levels = GameResource.Instance.levelCollection;
        var viewed = PrefData.CurrentViewLevelCampain;
        SetRewards(viewed >= 1 && viewed <= levels.levels.Count ? [.. levels.GetRewards(viewed, tab)] : []);
    }

    public void ForceTabChange(int tab) => OnTabChange(tab);

    /// <summary>The marker goes under the chosen tab, behind its content.</summary>
    public void SetSelectDifficultGraphicState(SceneObject? parent, bool show)
    {
        if (SelectDifficultGraphic is not { } marker)
            return;
        marker.SetActive(show);
        if (!show || parent is null)
            return;
        marker.SetParent(parent);
        marker.Get<UIRect>()?.Fill();
        marker.SiblingIndex = 0;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (index, tab) in DifficultButtons.Index())
            tab.button?.OnClick.Add(() => OnTabClicked(index));
    }

    /// <summary>Any start item offered that the player owns.</summary>
    public bool HasItemForUse() =>
        ItemDisplayer?.GetAllDisplayer().Any(view => view.Owner.ActiveSelf && view.Item is { Amount: > 0 }) ?? false;

    /// <summary>Help for a player stuck on the current level, whichever level the popup shows.</summary>
    public void ShowRecommend()
    {
        if (GameResource.Instance.CurrentLevelCampaign is not { TimeConsecutiveLose: > LossesBeforeHelp })
            return;
        BasePopup? offer;
        if (HasItemForUse())
        {
            if (PrefData.IsShowedGetStuck)
                return;
            PrefData.IsShowedGetStuck = true;
            highlightAfterGetStuckShowed = true;
            offer = ShowGetStuck();
        }
        else
        {
            if (PrefData.IsShowFreeStartItem)
                return;
            PrefData.IsShowFreeStartItem = true;
            offer = ShowFreeItem();
        }
        if (offer is null)
            return;
        offer.SetPreviousNameFrame("menuCampaignPreview");
        offer.SetCurrentNameFrame("menuGetStuck");
        GameTracking.TrackingMenuShow(offer);
    }

    /// <summary>Below campaign level 20, a start item not owned may be had once for a video instead of its price.</summary>
    public override void BuyItem(IItemInstance item)
    {
        var free = item.Item is { } data && GameResource.Instance.StartItemCollector.HasFreeAds(data.Id);
        if (ShowPurchase(item) is not { } buy || item.Item is not { } wanted)
            return;
        buy.SetWatchButtonState(true, free).SetContentWatchAds("Free", true).OnWatchAds(() =>
        {
            GameTracking.TrackingButtonPress("btn_watchAds", buy, "");
            buy.Hide(null, false);
            if (!AdsManager.Instance.CheckVideoRewardReady())
            {
                MessagePopup.ShowNoVideo("menuBuy");
                return;
            }
            AdsTracking.Instance.ShowRewardVideo(null, AdsType.VideoReward, () => GrantFree(wanted.Id));
            ShowHead(false);
            ReportTop("menuBuy");
        });
    }

    protected override void OnPurchase(Item data)
    {
        if (!highlightAfterGetStuckShowed)
            return;
        foreach (var view in Views(data.Id))
            view.SetHighlight(true);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        highlightAfterGetStuckShowed = false;
        SetRewards([]);
        ShowRecommend();
    }

    /// <summary>The banner stays after the campaign start popup closes.</summary>
    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Banner.Show();
    }

    private ConfirmPopup? ShowGetStuck()
    {
        if (HUD<PopupHUD>.Present?.Show<ConfirmPopup>() is not { } hint)
            return null;
        void Highlight()
        {
            foreach (var view in ItemDisplayer?.GetAllDisplayer() ?? [])
                view.SetHighlight(view.Item is { Amount: > 0 });
            ReportTop("menuGetStuck");
        }
        hint.SetConfirmContent("I got it", true).SetTile("Get stuck?", true).SetMessage("Try again with some items?", true);
        hint.OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_back", hint, "")).OnConfirm(Highlight);
        hint.OnPreClose(() => GameTracking.TrackingButtonPress("btn_back", hint, "")).OnClose(Highlight);
        return hint;
    }

    /// <summary>One start item, never the extra life, drawn for a video.</summary>
    private RecommendPopup? ShowFreeItem()
    {
        var candidates = SelectableItems.Where(id => id != GameConstant.ExtraLiftId).ToArray();
        if (candidates.Length == 0 || HUD<PopupHUD>.Present?.Show<RecommendPopup>() is not { } offer)
            return null;
        var id = candidates[Rng.Cosmetic.Range(0, candidates.Length)];
        offer.SetRewards([new ItemStack(id, 1)]);
        offer.SetConfirmContent("OK", true).SetMessage("Start with this item for Free?", true).SetTile("Free Coin", true);
        offer.OnPreConfirm(() => GameTracking.TrackingButtonPress("btn_watchAd", offer, "")).OnConfirm(() =>
        {
            if (!AdsManager.Instance.CheckVideoRewardReady())
            {
                MessagePopup.ShowNoVideo("menuGetStuck");
                return;
            }
            AdsTracking.Instance.ShowRewardVideo(null, AdsType.FreeSpin, () => GrantFree(id));
        });
        return offer;
    }

    /// <summary>Once a video: the item is chosen for this start and costs nothing at Fight.</summary>
    private void GrantFree(int id)
    {
        if (ForceSelectedItems.Any(item => item.Item?.Id == id))
            return;
        GameResource.Instance.StartItemCollector.SetFreeAds(id, false);
        ForceSelect(id);
        foreach (var view in Views(id))
            view.CheckNotifi();
    }

    private DifficultButtonInfor? Tab(int difficult) => DifficultButtons.ElementAtOrDefault(difficult - 1);

    private void OnTabClicked(int index)
    {
        if (!Showed)
            return;
        OnTabChange(index + 1);
        SetSelectDifficultGraphicState(DifficultButtons[index].button?.Owner, true);
        GameTracking.TrackingButtonPress(TabButtons[index], this, "");
    }
}
