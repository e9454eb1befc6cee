using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>
/// What can kill the ship this step: every enabled collider that the ship's hit box reacts to (enemy bodies and their
/// bullets, lightning and beams included), with a velocity measured from where each was the step before.
/// </summary>
internal sealed class Threats
{
    /// <summary>A jump longer than this between two steps is a pooled object reused elsewhere, not a motion.</summary>
    private const float Teleport = 1.5f;

    /// <summary>Beyond this a change of velocity is a bounce or a new motion, not a curve to follow.</summary>
    private const float MaxTurn = 40;

    /// <summary>Steps after sliding across during which an enemy still counts as having just slid.</summary>
    private const int SlideMemory = 40;

    // Keyed by the collider and told apart by its stint, since a pooled enemy or bullet comes back as the same collider.
    private readonly Dictionary<Collider, (Vector2 Position, Vector2 Velocity, long Frame, long Slid, long Stint)> seen = [];
    private readonly List<Threat> now = [];
    private readonly List<Collider> gone = [];
    private List<BlackHoleBullet> traps = [];

    public IReadOnlyList<Threat> Now => now;

    /// <summary>Enemy bullets of this step that lie on the screen (7.2 by 12.8 world units round the origin), bodies not counted.</summary>
    public int BulletsOnScreen { get; private set; }

    /// <summary>How fast a collider moved at its last sight, nothing when it was not seen moving.</summary>
    public Vector2 VelocityOf(Collider collider) =>
        Sighting(collider) is { } last && last.Frame == Time.Frame ? last.Velocity : Vector2.Zero;

    /// <summary>Measures the threats of this step; velocities are in world units a second of game time.</summary>
    public void Update()
    {
        now.Clear();
        var bullets = 0;
        var frame = Time.Frame;
        var delta = Time.Delta;
        var colliders = Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (!collider.Enabled || !collider.Owner.IsActive || !IsHarmful(collider))
                continue;
            var shape = collider.Shape;
            var (velocity, turn) = (Vector2.Zero, Vector2.Zero);
            var earlier = Sighting(collider);
            if (earlier is { } before && frame - before.Frame is var frames and > 0 && delta > 0)
            {
                var moved = shape.Center - before.Position;
                if (moved.Length() < Teleport * frames)
                {
                    velocity = moved / (frames * delta);
                    turn = (velocity - before.Velocity) / (frames * delta);
                    if (before.Velocity == Vector2.Zero || turn.Length() > MaxTurn)
                        turn = Vector2.Zero;
                }
            }

            var slid = MathF.Abs(velocity.X) > 1 ? frame : earlier?.Slid ?? long.MinValue / 2;
            seen[collider] = (shape.Center, velocity, frame, slid, collider.Stint);
            var isBody = !collider.IsProjectile && collider.Tag is CombatTags.Enemy or CombatTags.ShieldEnemy;
            var type = isBody ? collider.Owner.Get<EnemyBase>()?.type : null;

            // A fighter's hull is only kept clear of, as a bullet is: it strikes nothing of its own, and is no bullet on
            // the screen.
            if (!isBody && collider.Layer != HullBodies.Layer && MathF.Abs(shape.Center.X) <= 3.6f && MathF.Abs(shape.Center.Y) <= 6.4f)
                bullets++;
            now.Add(new Threat(
                shape,
                velocity,
                turn,
                isBody,
                isBody && frame - slid < SlideMemory,
                type is EnemyType.Boss or EnemyType.MiniBoss,
                type == EnemyType.MiniBoss));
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

        AddWarnedTraps(frame);
        BulletsOnScreen = bullets;
    }

    /// <summary>
    /// A trap's bite is switched off while its warning glows, so no collider shows it yet; a player sees the warning
    /// and leaves, so the bite counts from the moment it opens. Traps are looked for a few times a second.
    /// </summary>
    private void AddWarnedTraps(long frame)
    {
        if (frame % 10 == 0)
            traps = Scenes.FindAll<BlackHoleBullet>();
        foreach (var trap in traps)
        {
            if (trap.bite is { Enabled: false } bite && trap.Owner.IsActive)
                now.Add(new Threat(bite.Shape, Vector2.Zero, Vector2.Zero, false, false, false, false));
        }
    }

    /// <summary>The last sight of the collider in its present life, if any.</summary>
    private (Vector2 Position, Vector2 Velocity, long Frame, long Slid, long Stint)? Sighting(Collider collider) =>
        seen.TryGetValue(collider, out var last) && last.Stint == collider.Stint ? last : null;

    /// <summary>As <see cref="PlayerHitBox"/> and the bullets aimed at the ship decide it.</summary>
    private static bool IsHarmful(Collider collider)
    {
        if (collider.Tag is CombatTags.Enemy or CombatTags.ShieldEnemy or CombatTags.EnemyBullet)
            return true;
        return collider.Owner.Get<BulletBase>() is { } bullet && Array.IndexOf(bullet.targetTypes, TargetType.Player) >= 0;
    }
}

/// <summary>
/// A harmful shape as it is now, how fast it moves and how its motion bends; a body is an enemy, not a
/// bullet, and one that has slid across lately may strike where it stopped; a boss's strike reaches the whole screen down,
/// and a mini-boss may strike down its column at any moment.
/// </summary>
internal readonly record struct Threat(Shape Shape, Vector2 Velocity, Vector2 Turn, bool IsBody, bool HasSlid, bool IsBoss, bool IsMini)
{
    /// <summary>A curve is followed only a little way ahead: further on, a turn kept up would loop back on itself.</summary>
    private const float TurnAhead = 0.4f;

    public Vector2 CenterAt(float seconds)
    {
        var bend = MathF.Min(seconds, TurnAhead);
        return Shape.Center + Velocity * seconds + Turn * (0.5f * bend * bend + bend * (seconds - bend));
    }

    public Shape At(float seconds) => Shape with { Center = CenterAt(seconds) };
}
