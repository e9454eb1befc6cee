using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>
/// The speeding fans, but parallel, all centred on one aim from the boss (not the fire points) at the ship, taken as
/// the clip starts.
/// </summary>
public sealed class Boss12AttackComponent3 : Boss5AttackComponent4
{
    private Vector2 aim;

    public Boss12AttackComponent3() => attackAnim = "Attack_02";

    public required CharacterAttackBase attackData { get; init; }

    protected override Framing Framing => Framing.LeadIn;

    protected override IEnumerable<Wait> Body()
    {
        aim = AimAtShip(attackData, attackData.Owner.Position);
        return base.Body();
    }

    protected override Vector2 CentreAt(int volley) => aim;
}
