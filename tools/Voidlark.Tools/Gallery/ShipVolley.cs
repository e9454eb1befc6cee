using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.InGame.Flow;

namespace Voidlark.Tools;

/// <summary>
/// A ship firing over the first campaign level at one power level: 0, the middle of its Bullet stat's reach, or the top,
/// its Bullet stat at its last level, so that each step of the weapon can be seen beside the others; and at the top of
/// a new ship's reach, its Bullet stat where a new owner has it, which is what a full meter ("M") fires early on.
/// </summary>
internal static class ShipVolley
{
    public const float Seconds = 5;

    /// <summary>Each ship at power 0, its middle level and its top, then at a new ship's top.</summary>
    public static IEnumerable<Exhibit> All =>
        Enumerable.Range(0, ShipLooks.Ships.Count).SelectMany(ship => new[]
        {
            Of(ship, 0), Of(ship, TopLevel / 2), Of(ship, TopLevel),
            Of(ship, ShipTables.ShipBulletStartup - 1, ShipTables.ShipBulletStartup, "-new"),
        }).Append(Of(0, 0, suffix: "-shield", shield: true));

    private const int TopLevel = ShipTables.ShipBulletLevels - 1;

    /// <param name="bullet">The ship's Bullet level, which caps its power one below.</param>
    /// <param name="shield">The shield item is up, as its button in the fight raises it.</param>
    private static Exhibit Of(int ship, int level, int bullet = ShipTables.ShipBulletLevels, string suffix = "", bool shield = false) =>
        Exhibit.Actor($"ship-{ship + 1:00}-power-{level:00}{suffix}", stage =>
        {
            PrefData.ModePlay = (int)ModePlay.Campaign;
            PrefData.DifficultMode = 1;
            PrefData.CurrentLevelCampain = 0;
            PrefData.CurrentShipIndex = ship;
            var flown = GameResource.Instance.shipData.GetShipByIndex(ship)!;
            flown.Unlock();
            flown.UpdateStat(StatType.Bullet, bullet);
            InGameScene.Add(stage);
            Battleground.Add(stage);
            stage.Child("Moment").Add(new Moment { Level = level, Shield = shield });
        }, seconds: Seconds);

    private sealed class Moment : Component
    {
        public required int Level { get; init; }
        public bool Shield { get; init; }

        protected override void OnStart() => StartRoutine(Stage());

        private IEnumerable<Wait> Stage()
        {
            yield return Wait.Seconds(Seconds - 1.5f);
            if (Game.Instance?.gameLoader.Player is not { } ship)
                yield break;
            ship.SetImmortal(100);
            ship.CurrentLevelPower = Level;
            if (Shield)
                ship.TurnOnShield(CombatHud.Shield.shieldDuration);
        }
    }
}
