using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// A busy moment of one sector of the campaign: a wave of its fourth level in full flight, a few seconds after it
/// has begun, with the ship kept out of harm's way and firing.
/// </summary>
internal static class SectorMoment
{
    /// <summary>The ship's fly-in, the wave's load and its spawners' wait, then the formations in flight.</summary>
    public const float Seconds = 7;

    public static Exhibit Of(int sector)
    {
        var level = (sector - 1) * BossWaves.LevelsPerSector + 4;
        // From the third sector a level's fifth wave places its fallers and hunters; earlier ones show their fourth.
        var wave = sector >= 3 && sector % 2 == 1 ? 4 : 3;
        return Exhibit.Actor($"sector-{sector:00}", stage => Build(stage, level, wave), seconds: Seconds);
    }

    private static void Build(SceneObject stage, int level, int wave)
    {
        PrefData.ModePlay = (int)ModePlay.Campaign;
        PrefData.DifficultMode = 2;
        PrefData.CurrentLevelCampain = level - 1;
        PrefData.CurrentWaveCampaign = wave;
        InGameScene.Add(stage);
        Battleground.Add(stage);
        stage.Child("Moment").Add(new Moment());
    }

    private sealed class Moment : Component
    {
        protected override void OnStart() => StartRoutine(Stage());

        private static IEnumerable<Wait> Stage()
        {
            yield return Wait.Seconds(0.5f);
            Game.Instance?.gameLoader.Player?.SetImmortal(100);
        }
    }
}
