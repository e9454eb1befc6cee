using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Analytics;
using Voidlark.UI.Bars;
using Voidlark.UI.Displayers;
using Voidlark.UI.Start;
using Voidlark.UI;

namespace Voidlark.Home.Modes;

/// <summary>
/// The endless page: the player's stage, how far its best run went, and the coins on offer. The stage button starts a
/// run of the stored stage from its first wave through the start popup, which takes the energy.
/// </summary>
public sealed class EndlessPanel : TweenFrame
{
    public const string NameFrame = "menuEndless";

    /// <summary>What the page shows on offer; a preview that grants nothing.</summary>
    public static readonly ItemStack Reward = new(GameConstant.CoinId, 5000);

    public ItemCollectionDisplayer? rewardDisplayer;
    public ProgressBar? progressBar;
    public required ButtonBase stageButton;
    public Label? minWaveContent, maxWaveContent, stageContent;
    public UIRect? arrowProgress;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnStart() => stageButton.OnClick.Add(OnStageButtonClicked);

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        progressBar?.OnProgressChange(SetArrowPos);
        LoadLevel();
    }

    /// <summary>The back key closes the whole single-player menu.</summary>
    public override Frame OnBack()
    {
        Hud?.Hide<ModePanel>(null, false);
        return base.OnBack();
    }

    public void LoadLevel()
    {
        if (rewardDisplayer is not null)
        {
            rewardDisplayer.SetItems(new IItemInstance[] { Reward }).SetCapacity(1);
            rewardDisplayer.Show();
        }
        Views.ShowText(minWaveContent, 0.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), true);
        Views.ShowText(maxWaveContent, PrefData.MaxWaveEndless.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), true);
        Views.ShowText(stageContent,
            string.Format(System.Globalization.CultureInfo.InvariantCulture, "STAGE {0}", PrefData.CurrentStageEndless + 1), true);
        progressBar?.SetProgress(PrefData.HighestWaveEndless / (float)PrefData.MaxWaveEndless, null);
    }

    public void SetArrowPos(float value) => arrowProgress.PlaceAt(value);

    public void OnStageButtonClicked() => ModeStart.OpenSortie(GameConstant.EndlessEnergyCost, SortieTitle.Endless(), Start);

    /// <summary>A run always plays the stored stage from its first wave.</summary>
    private static void Start(StartEndlessPopup popup)
    {
        PrefData.ModePlay = (int)ModePlay.Endless;
        PrefData.DifficultMode = 1;
        PrefData.CurrentWaveEndless = 0;
        ModeStart.Load(popup.GetCurrentNameFrame(), GameTracking.TrackEndlessStart);
    }
}
