using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;

namespace Voidlark.Attacks.Bosses;

/// <summary>The shared steps of the boss patterns.</summary>
public static class Volley
{
    /// <summary>A count authored as a float fires volleys 0, 1, 2, … while the index is below it, so 2.5 gives three.</summary>
    public static int Count(float numberShot) => numberShot > 0 ? (int)MathF.Ceiling(numberShot) : 0;

    /// <summary><paramref name="numberShot"/> volleys, each followed by its pause, the last one too.</summary>
    public static IEnumerable<Wait> Run(int numberShot, float deltaShot, Action<int> fire) =>
        Volleys.Run(numberShot, Wait.Seconds(deltaShot), fire, pauseAfterLast: true);

    /// <summary>As many volleys as the authored count gives (<see cref="Count"/>), each followed by its pause.</summary>
    public static IEnumerable<Wait> Run(float numberShot, float deltaShot, Action<int> fire) => Run(Count(numberShot), deltaShot, fire);

    /// <summary>Fires a fan of <paramref name="numberBullet"/> (one more when even) about a centre heading.</summary>
    public static void Fan(Template bullet, Vector2 position, Vector2 centre, int numberBullet, float spreadAngle, float speed,
        Sense sense = Sense.Clockwise)
    {
        for (var shot = 0; shot < Voidlark.Attacks.Shapes.Fan.Count(numberBullet); shot++)
            EnemyShots.Fire(bullet, position, Voidlark.Attacks.Shapes.Fan.At(centre, shot, spreadAngle, sense), speed);
    }

    /// <summary>A ring straight down and on clockwise from each fire point, hidden ones too.</summary>
    public static void Rings(Template bullet, SceneObject[] points, int numberDirection, float speed)
    {
        foreach (var point in points)
            Ring(bullet, point.Position, Aim.Down, numberDirection, speed);
    }

    /// <summary>Fires a ring of <paramref name="numberDirection"/> evenly round from a base heading.</summary>
    public static void Ring(Template bullet, Vector2 position, Vector2 baseDirection, int numberDirection, float speed,
        Sense sense = Sense.Clockwise)
    {
        for (var shot = 0; shot < numberDirection; shot++)
            EnemyShots.Fire(bullet, position, Voidlark.Attacks.Shapes.Ring.At(baseDirection, shot, numberDirection, sense), speed);
    }
}

/// <summary>Aims taken from fire points at a moment, and fired along later.</summary>
public static class Aims
{
    /// <summary>From each fire point, hidden ones too, toward the ship; straight down before a ship is found.</summary>
    public static void Take(Vector2? ship, SceneObject[] points, ref Vector2[] aims)
    {
        if (aims.Length != points.Length)
            aims = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
            aims[i] = ship is { } at ? at - points[i].Position : Aim.Down;
    }

    /// <summary>One bullet from each fire point along its aim; with <paramref name="activeOnly"/>, hidden points keep quiet.</summary>
    public static void Fire(Template bullet, SceneObject[] points, Vector2[] aims, float speed, bool activeOnly)
    {
        for (var i = 0; i < points.Length; i++)
        {
            if (!activeOnly || points[i].IsActive)
                EnemyShots.Fire(bullet, points[i].Position, aims[i], speed);
        }
    }

    /// <summary>Keeps the markers on the ship, at once and then every frame, until <paramref name="looking"/> turns false.</summary>
    public static IEnumerable<Wait> Follow(Func<bool> looking, CharacterAttackBase attackData, SceneObject marker,
        SceneObject? second = null)
    {
        while (looking())
        {
            if (attackData.Character?.target is { } ship && ship.IsSet())
            {
                marker.Position = ship.Position;
                second?.Position = ship.Position;
            }
            yield return Wait.NextFrame;
        }
    }
}
