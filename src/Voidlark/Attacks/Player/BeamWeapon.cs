using Voidlark.Combat;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Player;

namespace Voidlark.Attacks.Player;

/// <summary>
/// A laser: it runs every frame of fighting, and its cool-down only paces the damage, so the first enemy to enter the
/// beam after a pause is hit at once. Its cast skips tags and the game state and damages whatever enemy it meets.
/// </summary>
public abstract class BeamWeapon : PlayerAttackComponent
{
    /// <summary>How far the beam reaches, in world units.</summary>
    public const float Length = 15;

    /// <summary>The part of the beam's width that hurts.</summary>
    public const float HurtingWidth = 0.7f;

    public required SceneObject firePoint { get; init; }

    /// <summary>Drawn in the fire point's space, from it upward.</summary>
    public required LineView laseRender { get; init; }

    public int layerEnemy { get; init; }

    public ParticleEmitter? hitEffect { get; init; }

    public ParticleEmitter? muzzleEffect { get; init; }

    public Vector2 direction { get; init; } = Vector2.UnitY;

    public Vector2 boxSize { get; protected set; }

    protected static float TutorialShare => IBattle.Current?.IsInTutorial ?? false ? 0.25f : 1;

    /// <summary>Sets the beam's width from row 0 and shows the muzzle; answers the box that the beam sweeps.</summary>
    protected Shape Aim(BulletAttackInfor row)
    {
        laseRender.Width = row.SizeScale;
        boxSize = new Vector2(row.SizeScale * HurtingWidth, 0.1f);
        if (muzzleEffect is { } muzzle)
        {
            if (!muzzle.IsEmitting)
                muzzle.Play();
            muzzle.Owner.LocalScale = new Vector2(row.SizeScale);
        }

        return new Shape(firePoint.Position, boxSize / 2, Vector2.UnitX, 0);
    }

    /// <summary>Draws the beam up to <paramref name="distance"/> and the hit effect at its end, or hides the effect.</summary>
    protected void Reach(float distance, bool hit, float sizeScale)
    {
        laseRender.Show(Vector2.Zero, direction * distance);
        if (hitEffect is not { } effect)
            return;
        if (!hit)
        {
            effect.StopAndClear();
            return;
        }

        effect.Owner.LocalScale = new Vector2(sizeScale);
        effect.Owner.LocalPosition = new Vector2(0, distance);
        if (!effect.IsEmitting)
            effect.Play();
    }

    /// <summary>True when the damage cadence allows a tick now, which restarts it.</summary>
    protected bool Tick()
    {
        if (fireCountdown > 0)
            return false;
        fireCountdown = FireRate;
        return true;
    }

    protected static EnemyBase? EnemyOn(CastHit hit) => hit.Collider.Owner.Get<EnemyBase>();
}
