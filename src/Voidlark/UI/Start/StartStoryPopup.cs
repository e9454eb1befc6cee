namespace Voidlark;

/// <summary>One difficulty tab of the campaign start popup: its button, the stars it needs, and the mark of a difficulty won.</summary>
public sealed class DifficultButtonInfor
{
    public ButtonBase? button;
    public Label? txtStar;
    public SceneObject? iconStat;
    public SceneObject? iconStatPassed;
}

/// <summary>
/// The start popup of a campaign level: the start popup's energy, items and ship, and three difficulty tabs, each
/// opened by stars, whose choice is stored at once and shows that difficulty's rewards.
/// </summary>
public class StartStoryPopup : StartEndlessPopup
{
    private static readonly string[] TabButtons = ["btn_easy", "btn_normal", "btn_hard"];

    public SimpleItemCollectionDisplayer? RewardDisplayer { get; init; }

    /// <summary>Indexed by difficulty - 1.</summary>
    public DifficultButtonInfor[] DifficultButtons { get; init; } = [];

    public SceneObject? SelectDifficultGraphic { get; init; }

    public override string GetCurrentNameFrame() => "menuCampaignPreview";

    /// <summary>Everything an opener shows for a level: its title, cost, tabs and the highest difficulty open to the player.</summary>
    /// <param name="level">The level's index, counted from 0.</param>
    public StartStoryPopup SetLevel(int level)
    {
        if (GameResource.Instance.GetLevelResource(level) is not { } data)
            return this;
        SetTile($"Level {level + 1}", true);
        SetEnergyCost(new ItemStack(GameConstant.EnergyId, GameConstant.CampaignEnergyCost(PrefData.CurrentViewLevelCampain)));
        SetRewards([.. GameResource.Instance.levelCollection.GetRewards(level + 1, -1)]);
        for (var difficult = 1; difficult <= 3; difficult++)
            SetDifficultButtonInfor(data, difficult);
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
        SetDifficultButtonState(difficult, levelData.IsUnlockedDifficult(difficult), true);
        SetDifficultButtonStar(levelData, difficult);
        return this;
    }

    public void SetDifficultButtonState(int difficult, bool interacable, bool show) =>
        Voidlark.Views.ShowButton(Tab(difficult)?.button, interacable, show);

    /// <summary>A difficulty won shows its mark; the next one, once its stars are there, shows nothing; any other its stars collected over those it needs.</summary>
    public void SetDifficultButtonStar(LevelData levelData, int difficult)
    {
        if (Tab(difficult) is not { } tab)
            return;
        var passed = levelData.IsPassedDifficult(difficult);
        var stars = !passed && !levelData.IsNewUnlockedDifficult(difficult);
        tab.iconStatPassed?.SetActive(passed);
        tab.iconStat?.SetActive(stars);
        tab.txtStar?.Owner.SetActive(stars);
        if (stars)
            tab.txtStar?.Text = $"{PrefData.NumberStarCollected}/{levelData.DifficultRequireStat(difficult)}";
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

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SetRewards([]);
    }

    /// <summary>The banner stays after the campaign start popup closes.</summary>
    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        Banner.Show();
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
