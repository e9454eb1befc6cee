using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>Streams from each fire point along its own aim at the ship, inside a frame of clips.</summary>
public abstract class FramedAimedBurst : FramedAttack
{
    private Vector2[] aims = [];

    public required CharacterAttackBase attackData { get; init; }
    public required SceneObject[] firePoints { get; init; }
    public required Template bullet { get; init; }
    public float speedBullet { get; set; }
    public float numberShot { get; set; }
    public float deltaShot { get; set; }

    /// <summary>Aims anew at every volley rather than once as the shots begin.</summary>
    protected abstract bool AimEveryShot { get; }

    /// <summary>Hidden points keep quiet, but keep their aims.</summary>
    protected abstract bool ActiveOnly { get; }

    protected virtual float SpeedAt(int volley) => speedBullet;

    /// <summary>One bullet from a fire point along its aim; a plain one by default.</summary>
    protected virtual void Fire(Vector2 position, Vector2 aim, float speed) => EnemyShots.Fire(bullet, position, aim, speed);

    protected override IEnumerable<Wait> Body()
    {
        Aims.Take(TargetPosition(attackData), firePoints, ref aims);
        return Volley.Run(numberShot, deltaShot, volley =>
        {
            if (AimEveryShot && volley > 0)
                Aims.Take(TargetPosition(attackData), firePoints, ref aims);
            for (var i = 0; i < firePoints.Length; i++)
            {
                if (!ActiveOnly || firePoints[i].IsActive)
                    Fire(firePoints[i].Position, aims[i], SpeedAt(volley));
            }
        });
    }
}
