/*
 * Attacking casts and draws the beam only while a shared flag is up, and a routine started by the
 * first call after arming raises and lowers that flag on its own clock.
 */
using Voidlark.Combat;
using Voidlark.Data.Modes;

namespace Voidlark.Attacks.Player;

/// <summary>A drone's pulse laser: from a second after its first attack, on for 2 s out of every 3. It ignores the rank gates.</summary>
public sealed class DroneLaserComponent : BeamWeapon
{
    private bool attacking;
    private bool firstCheck;

    public override float Damage => attackData.Row(0, currentLevel).bulletAttackInfors[0].DamScale;

    public override void Initalize()
    {
        base.Initalize();
        firstCheck = false;
    }

    /// <summary>
    /// The cool-down is left out so that the beam is redrawn on every call; Tick alone paces the
    /// damage.
    /// </summary>
    public override bool CanAttack() => isActive;

    public override void Attacking()
    {
        if (!firstCheck)
        {
            attacking = false;
            StartRoutine(CheckTimeAttack());
            firstCheck = true;
        }

        if (!attacking)
        {
            // Zero width hides the line, and Aim sets it again at the next pulse.
            laseRender.Width = 0;
            muzzleEffect?.Stop();
            hitEffect?.Stop();
            return;
        }

        var row = LevelRow.bulletAttackInfors[0];
        if (Physics.Cast(Aim(row), direction, Length, layerEnemy) is not { } hit)
        {
            Reach(Length, false, row.SizeScale);
            return;
        }

        // Asked only on a hit, so an empty beam never spends the cool-down; in Tryout a damage of
        // 10 lands as 15.
        if (Tick())
            EnemyOn(hit)?.TakeHitDamage(Damage * (IBattle.Current?.CurrentModePlay == ModePlay.Tryout ? 1.5f : 1));
        Reach(hit.Distance, true, row.SizeScale);
    }

    private IEnumerable<Wait> CheckTimeAttack()
    {
        yield return Wait.Seconds(1);
        // Counted from the first attack, the beam is on from 1 to 3 s, then from 4 to 6 s.
        while (true)
        {
            attacking = true;
            yield return Wait.Seconds(2);
            attacking = false;
            yield return Wait.Seconds(1);
        }
    }
}
