using Voidlark.Combat.Movement;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.InGame.Flow;

namespace Voidlark.Tools;

/// <summary>
/// A busy moment of one sector of the campaign: a wave of its fourth level in full flight, a few seconds after it
/// has begun, with the ship kept out of harm's way and firing.
/// </summary>
internal static class SectorMoment
{
    public static Exhibit Of(int sector)
    {
        var level = (sector - 1) * BossWaves.LevelsPerSector + 4;
        // Mostly the sixth wave, which sways with the most formations, once the ship has flown in, the wave has loaded
        // and its spawners have waited; the mine fields and the shattered gate show their fallers, the drift its fourth.
        var (wave, seconds) = sector switch
        {
            2 => (3, 8f),
            3 or 9 => (4, 7f),
            _ => (5, 8.5f),
        };
        return Exhibit.Actor($"sector-{sector:00}", stage => Build(stage, level, wave), seconds);
    }

    /// <summary>
    /// The first wave of the last sector's level that grows its enemies out of nothing, caught as they are halfway
    /// through, at five times their size.
    /// </summary>
    public static Exhibit GrowingIn() => new("scale-in-entry", null, stage => Build(stage, 67, 0), 12)
    {
        Score = static () =>
            -(int)(Scenes.FindAll<EnemyMoveBasic>().Select(move => MathF.Abs(move.Owner.LocalScale.X - 5)).DefaultIfEmpty(99).Min() * 100),
    };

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
