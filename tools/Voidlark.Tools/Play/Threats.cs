namespace Voidlark.Tools;

/// <summary>
/// What can kill the ship this step: every enabled collider that the ship's hit box reacts to (enemy bodies and their
/// bullets, lightning and beams included), with a velocity measured from where each was the step before.
/// </summary>
internal sealed class Threats
{
    /// <summary>A jump longer than this between two steps is a pooled object reused elsewhere, not a motion.</summary>
    private const float Teleport = 1.5f;

    private readonly Dictionary<Collider, (Vector2 Position, long Frame)> seen = [];
    private readonly List<Threat> now = [];
    private readonly List<Collider> gone = [];

    public IReadOnlyList<Threat> Now => now;

    /// <summary>Measures the threats of this step; velocities are in world units a second of game time.</summary>
    public void Update()
    {
        now.Clear();
        var frame = Time.Frame;
        var delta = Time.Delta;
        var colliders = Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.Enabled || !collider.Owner.IsActive || !IsHarmful(collider))
                continue;
            var shape = collider.Shape;
            var velocity = Vector2.Zero;
            if (seen.TryGetValue(collider, out var before) && frame - before.Frame is var frames and > 0 && delta > 0)
            {
                var moved = shape.Center - before.Position;
                if (moved.Length() < Teleport * frames)
                    velocity = moved / (frames * delta);
            }

            seen[collider] = (shape.Center, frame);
            now.Add(new Threat(shape, velocity));
        }

        // Forgets colliders not seen for a second, so the table does not grow with the pools.
        if (frame % 60 == 0)
        {
            foreach (var (collider, last) in seen)
            {
                if (frame - last.Frame > 60)
                    gone.Add(collider);
            }

            gone.ForEach(collider => seen.Remove(collider));
            gone.Clear();
        }
    }

    /// <summary>As <see cref="PlayerHitBox"/> and the bullets aimed at the ship decide it.</summary>
    private static bool IsHarmful(Collider collider)
    {
        if (collider.Tag is CombatTags.Enemy or CombatTags.ShieldEnemy or CombatTags.EnemyBullet)
            return true;
        return collider.Owner.Get<BulletBase>() is { } bullet && Array.IndexOf(bullet.targetTypes, TargetType.Player) >= 0;
    }
}

/// <summary>A harmful shape as it is now and how fast it moves.</summary>
internal readonly record struct Threat(Shape Shape, Vector2 Velocity)
{
    public Shape At(float seconds) => Shape with { Center = Shape.Center + Velocity * seconds };
}
