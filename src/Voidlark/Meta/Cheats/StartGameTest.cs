using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.InGame.StartUp;

namespace Voidlark.Meta.Cheats;

/// <summary>For testers: starts the campaign at any level and wave, prefilled with the saved ones.</summary>
public sealed class StartGameTest : Component
{
    public required TextField ipLevel;
    public required TextField ipWave;
    public required ButtonBase btnPlay;

    protected override void OnStart()
    {
        ipLevel.Text = PrefData.CurrentLevelCampain.ToString(CultureInfo.InvariantCulture);
        ipWave.Text = PrefData.CurrentWaveCampaign.ToString(CultureInfo.InvariantCulture);
        btnPlay.OnClick.Add(() => Play());
    }

    /// <summary>
    /// Stores the level and the wave and loads the gameplay scene at once, without the loader's fades. It is a campaign
    /// launcher, so it stores the campaign as the mode too: the mode of the last game played (a boss battle, a try-out)
    /// would fly some other game and count its waves against the level's. The stored difficulty stays. A field that is
    /// no whole number, or names a level or wave the table lacks, stops it.
    /// </summary>
    /// <returns>Whether the game is loading.</returns>
    public bool Play()
    {
        if (!int.TryParse(ipLevel.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
            || !int.TryParse(ipWave.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var wave))
            return false;
        var levels = GameResource.Instance.levelCollection.levels;
        if (level < 0 || level >= levels.Count || wave < 0 || wave >= levels[level].waveDatas.Count)
        {
            Log.Warning($"[Test] The campaign has no level {level} with a wave {wave}.");
            return false;
        }

        PrefData.CurrentLevelCampain = level;
        PrefData.CurrentWaveCampaign = wave;
        PrefData.ModePlay = (int)ModePlay.Campaign;
        Scenes.Load(LogoScene.GamePlayScene);
        return true;
    }
}
