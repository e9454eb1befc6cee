namespace Voidlark.Attacks.Player;

/// <summary>A scattergun: one bullet a shot, at a random angle within ± the angle of the level's first row.</summary>
public sealed class Player7AttackComponent : GunWeapon
{
    public override void Attacking()
    {
        var template = BeginVolley();
        var row = LevelRow.bulletAttackInfors[0];
        Fire(template, row, Rng.Gameplay.Range(-row.Angle, row.Angle));
        EndAttack();
    }
}
