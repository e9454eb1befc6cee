namespace Voidlark.Attacks.Player;

/// <summary>The plain gun: every row of the level leaves in one frame.</summary>
public sealed class PlayerShotComponent : GunWeapon
{
    public override void Attacking()
    {
        var template = BeginVolley();
        foreach (var row in LevelRow.bulletAttackInfors)
            Fire(template, row, row.Angle);
        EndAttack();
    }
}
