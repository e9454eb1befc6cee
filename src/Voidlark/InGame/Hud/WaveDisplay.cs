using System.Globalization;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.InGame.Banners;
using Voidlark.InGame.Flow;

namespace Voidlark.InGame.Hud;

/// <summary>
/// "Wave n/m" sweeping across the screen at each wave, from alternate sides; a boss battle shows none. It shares its
/// place with the fight's other banners and waits for the one showing, so that they come one at a time: the cheer for
/// the wave cleared, then the wave that begins.
/// </summary>
public sealed class WaveDisplay : Component
{
    /// <summary>Reference pixels off the middle where the banner comes from and goes to.</summary>
    private const float Offstage = 1000;

    public required Label txtWaveDisplay { get; init; }

    public StatusController? banners { get; init; }

    /// <summary>Its sign alternates per wave.</summary>
    public int positionIndex { get; private set; } = 1;

    /// <summary>A wave that starts while the last one's count still waits for its turn takes its place.</summary>
    public void ShowStartWave()
    {
        StopRoutines(nameof(StartWave));
        StartRoutine(StartWave(), nameof(StartWave));
    }

    protected override void OnEnable() => EventDispatcher.Instance.AddListener(EventKey.START_WAVE, ShowStartWave);

    protected override void OnDisable() => EventDispatcher.Instance.RemoveListener(EventKey.START_WAVE, ShowStartWave);

    private IEnumerable<Wait> StartWave()
    {
        yield return Wait.Seconds(0);
        if (banners is not null)
            yield return Wait.Until(() => !banners.IsShowing);
        positionIndex = -positionIndex;
        if (Game.Instance is not { } game)
            yield break;
        var (index, count) = game.CurrentModePlay switch
        {
            ModePlay.Campaign => (game.CurrentWaveCampaignIndex, game.MaxWaveCampaign),
            ModePlay.Endless => (game.CurrentWaveEndlessIndex, game.MaxWaveEndless),
            ModePlay.Tutorial => (game.CurrentTutoralWaveIndex, game.MaxTutorialWave),
            ModePlay.Tryout => (game.CurrentWaveTryoutIndex, game.MaxTryoutWave),
            ModePlay.BossBattle => (-1, -1),
            _ => (0, 0),
        };
        if (count < 0)
            yield break;

        // The text sits on its ribbon, which moves with it.
        var banner = txtWaveDisplay.Owner.Parent!.Get<UIRect>()!;
        banner.Owner.KillTweens();
        banner.AnchoredPosition = banner.AnchoredPosition with { X = positionIndex * Offstage };
        txtWaveDisplay.Text = string.Format(CultureInfo.InvariantCulture, "Wave {0}/{1}", index + 1, count);
        var sweep = SlideX(banner, 0).Eased(Ease.OutQuint);
        yield return Wait.Until(() => !sweep.IsActive);
        SlideX(banner, positionIndex * -Offstage).Eased(Ease.InQuint);
    }

    private static Tween SlideX(UIRect banner, float x) =>
        Tween.To(banner.Owner, () => banner.AnchoredPosition.X,
            value => banner.AnchoredPosition = banner.AnchoredPosition with { X = value }, x, 1);
}
