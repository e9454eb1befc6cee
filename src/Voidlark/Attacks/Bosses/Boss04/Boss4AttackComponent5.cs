
namespace Voidlark.Attacks.Bosses.Boss04;

/// <summary>After one warning and lead-in, ring after ring.</summary>
public sealed class Boss4AttackComponent5 : RingBursts
{
    public string attackAnim { get; init; } = "Attack3";

    protected override IEnumerable<Wait> Shot() => AfterLeadIn(delayAttack, Rings, attackAnim);

    private IEnumerable<Wait> Rings() => Volley.Run(numberShot, deltaShot, _ => FireRings());
}
