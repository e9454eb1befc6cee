using Voidlark.Attacks.Player;
using Voidlark.Combat.Actors;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;

namespace Voidlark.Combat.Player;

/// <summary>
/// The attacker of one ship: an object under the ship that also carries its look, a default body and one per skin. It
/// decides nothing about patterns; every frame of fighting it pushes the weapon level into its weapons and asks them to
/// attack, then asks the drones.
/// </summary>
public class PlayerAttackBase : CharacterAttackBase
{
    private PlayerBase? playerBase;

    public PlayerAttackComponent[] attackExtends { get; init; } = [];

    /// <summary>This ship's place in the full ship table.</summary>
    public int planeIndex { get; init; }

    /// <summary>The body without a skin; drones have none.</summary>
    public SceneObject? skinDefaultPlane { get; init; }

    /// <summary>One body per skin, in the ship's skin order.</summary>
    public SceneObject[] allSkinPlane { get; init; } = [];

    /// <summary>The level last pushed into the weapons.</summary>
    public int currentLevel { get; protected set; }

    /// <summary>The scene's ship, found on first use.</summary>
    public PlayerBase? PlayerBase => playerBase.OrNull() ?? (playerBase = Character as PlayerBase ?? Scenes.Find<PlayerBase>());

    /// <summary>
    /// Counts down the weapons, then the drones once the ship is known; a drone knows no ship, so the chain ends with it.
    /// </summary>
    public override void Countdown()
    {
        foreach (var weapon in attackExtends)
            weapon.Countdown();
        if (playerBase.IsSet())
            playerBase.DroneAttackCountDown();
    }

    /// <summary>Neither the ship nor its drones fire during a first fly-in or after a win.</summary>
    public override bool CanAttack() => PlayerBase?.Mover is not PlayerMoveBase mover || !mover.IsMoveBlockAttack;

    public override void Attack()
    {
        if (!CanAttack())
            return;
        if (attackExtends.Length > 0)
        {
            SetLevel();
            foreach (var weapon in attackExtends)
            {
                weapon.currentLevel = currentLevel;
                weapon.Attack();
            }
        }

        if (playerBase.IsSet())
            playerBase.DroneAttackUpdate();
    }

    public void SetLevel()
    {
        if (PlayerBase is { } ship)
            currentLevel = ship.isSuperPower ? PlayerBase.SuperPowerLevel : ship.CurrentLevelPower;
    }

    /// <summary>
    /// Arms the weapons with a full cool-down and dresses the ship in its skin, whose bonus and bullets the weapons take.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var weapon in attackExtends)
            weapon.Initalize();
        if (skinDefaultPlane is null)
            return;

        var ship = GameResource.Instance.ShipData.GetAllShip(false).ElementAtOrDefault(planeIndex);
        var skin = (ModePlay)PrefData.ModePlay == ModePlay.Tryout ? PrefData.CurrentPlaneSkinTryoutIndex : ship?.GetUsingSkinIndex() ?? -1;
        skinDefaultPlane.SetActive(skin == -1);
        for (var i = 0; i < allSkinPlane.Length; i++)
            allSkinPlane[i].SetActive(i == skin);
        var bonus = skin == -1 || ship is null ? 0 : ship.itemSkin[skin].damaBonus / 100;
        foreach (var weapon in attackExtends)
            (weapon.skinBonusDama, weapon.indexSkinUsing) = (bonus, skin);
    }
}
