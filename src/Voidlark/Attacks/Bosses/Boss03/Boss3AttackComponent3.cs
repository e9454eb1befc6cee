namespace Voidlark.Attacks.Bosses.Boss03;

/// <summary>Each ring after its own warning and lead-in.</summary>
public class Boss3AttackComponent3 : RingBursts
{
    /// <summary>Empty: no clip, the lead-in still waits.</summary>
    public string attackAnim { get; init; } = "Attack2";

    protected override IEnumerable<Wait> Shot()
    {
        for (var shot = 0; shot < numberShot; shot++)
        {
            if (attackAnim.Length > 0)
                PlayAttackAnimation(attackAnim, loop: false);
            yield return Wait.Seconds(delayAttack);
            FireRings();
            yield return Wait.Seconds(deltaShot);
        }
        EndAttack();
    }
}
