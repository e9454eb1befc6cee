namespace Voidlark;

/// <summary>Every fire point, hidden ones too, fires at where the ship is now, shot after shot.</summary>
public sealed class Boss5AttackComponent2 : FramedAttack
{
    private Vector2[] aims = [];

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    protected override IEnumerable<Wait> Body() => Volley.Run(numberShot, deltaShot, _ =>
    {
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        Aims.Fire(bullet, firePoints, aims, speedBullet, activeOnly: false);
    });
}
