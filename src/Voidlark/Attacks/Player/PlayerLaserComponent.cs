namespace Voidlark.Attacks.Player;

/// <summary>A beam that stops at the first enemy in its way.</summary>
public sealed class PlayerLaserComponent : BeamWeapon
{
    /// <summary>Only the rank gates count; a beam is never cooling down or busy.</summary>
    public override bool CanAttack() => IsRankOpen;

    public override void Attacking()
    {
        var damage = Damage * TutorialShare;
        var row = LevelRow.bulletAttackInfors[0];
        if (Physics.Cast(Aim(row), direction, Length, layerEnemy) is not { } hit)
        {
            Reach(Length, false, row.SizeScale);
            return;
        }

        if (Tick())
            EnemyOn(hit)?.TakeHitDamage(damage);
        Reach(hit.Distance, true, row.SizeScale);
    }
}
