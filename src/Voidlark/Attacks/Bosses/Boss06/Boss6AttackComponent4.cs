using Voidlark.Combat;
using Voidlark.Combat.Special;

namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>
/// Homing bullets (its bullet carries a <see cref="HomingBullet"/>) from every fire point, hidden ones too, launched at
/// where the ship is now and steering after the ship that the game held when the attack began.
/// </summary>
public sealed class Boss6AttackComponent4 : FramedAimedBurst
{
    private SceneObject? homingTarget;

    public Boss6AttackComponent4() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;

    protected override bool AimEveryShot => true;

    protected override bool ActiveOnly => false;

    protected override IEnumerable<Wait> Body()
    {
        homingTarget = IBattle.Current?.Player?.Owner;
        return base.Body();
    }

    protected override void Fire(Vector2 position, Vector2 aim, float speed) =>
        EnemyShots.Get<HomingBullet>(bullet, position).Shoot(speed, homingTarget, aim);
}
