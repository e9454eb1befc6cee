namespace Voidlark.Attacks.Bosses.Boss01;

/// <summary>A three-way spread from both fire points: the aim, then turned clockwise by +spread and by -spread.</summary>
public sealed class Boss1AttackComponent1 : Boss1LookAttack
{
    /// <summary>Degrees of the side shots from the aim.</summary>
    public float spreadAngle { get; set; }

    protected override void Fire(Vector2 position, Vector2 aim) => Volley.Fan(bullet, position, aim, 3, spreadAngle, speedBullet);
}
