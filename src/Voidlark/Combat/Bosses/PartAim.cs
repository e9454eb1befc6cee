

namespace Voidlark.Combat.Bosses;

/// <summary>
/// Turns a boss's turret towards the ship, within <see cref="reach"/> either side of straight down. It is only a look:
/// every pattern aims its own shots, so a turret shows where the danger faces without changing where it goes.
/// </summary>
public sealed class PartAim : Component
{
    /// <summary>Degrees either side of the rest angle, at which the picture faces down.</summary>
    public float reach { get; init; } = 22;

    /// <summary>Degrees a second, slow enough that a turret sweeps rather than snaps.</summary>
    public float turnRate { get; init; } = 60;

    protected override void OnLateUpdate()
    {
        if (IBattle.Current?.Player is not { } ship || !ship.Owner.IsActive)
            return;
        var toShip = ship.Owner.Position - Owner.Position;
        if (toShip.LengthSquared() < 1e-4f)
            return;
        // Measured in the parent's frame, which a boss may turn, anticlockwise from its down: a ship to the right of an
        // unturned boss turns the turret by a positive angle.
        var away = MathF.Atan2(toShip.X, -toShip.Y) * (180 / MathF.PI) - (Owner.Parent?.Angle ?? 0);
        var wanted = Math.Clamp(Wrapped(away), -reach, reach);
        var step = turnRate * Time.Delta;
        Owner.LocalAngle += Math.Clamp(wanted - Owner.LocalAngle, -step, step);
    }

    /// <summary>The same angle within (-180, 180].</summary>
    private static float Wrapped(float degrees) => degrees - (360 * MathF.Ceiling((degrees - 180) / 360));
}
