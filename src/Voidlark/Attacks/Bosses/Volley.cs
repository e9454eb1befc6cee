namespace Voidlark;

/// <summary>The shared steps of the boss patterns.</summary>
public static class Volley
{
    /// <summary>A count authored as a float fires volleys 0, 1, 2, … while the index is below it, so 2.5 gives three.</summary>
    public static int Count(float numberShot) => numberShot > 0 ? (int)MathF.Ceiling(numberShot) : 0;

    /// <summary><paramref name="numberShot"/> volleys, each followed by its pause, the last one too.</summary>
    public static IEnumerable<Wait> Run(float numberShot, float deltaShot, Action<int> fire) =>
        Volleys.Run(Count(numberShot), Wait.Seconds(deltaShot), fire, pauseAfterLast: true);

    /// <summary>Fires a fan of <paramref name="numberBullet"/> (one more when even) about a centre heading.</summary>
    public static void Fan(Template bullet, Vector2 position, Vector2 centre, int numberBullet, float spreadAngle, float speed, Sense sense = Sense.Clockwise)
    {
        for (var shot = 0; shot < Voidlark.Fan.Count(numberBullet); shot++)
            EnemyShots.Fire(bullet, position, Voidlark.Fan.At(centre, shot, spreadAngle, sense), speed);
    }

    /// <summary>Fires a ring of <paramref name="numberDirection"/> evenly round from a base heading.</summary>
    public static void Ring(Template bullet, Vector2 position, Vector2 baseDirection, int numberDirection, float speed, Sense sense = Sense.Clockwise)
    {
        for (var shot = 0; shot < numberDirection; shot++)
            EnemyShots.Fire(bullet, position, Voidlark.Ring.At(baseDirection, shot, numberDirection, sense), speed);
    }
}

/// <summary>Plain bullets from the pool.</summary>
public static class EnemyShots
{
    public static FrontBullet Fire(Template bullet, Vector2 position, Vector2 direction, float speed)
    {
        var shot = GraphicManager.Instance!.GetBullet(bullet, position).Require<FrontBullet>();
        shot.Shoot(speed, direction, 0);
        return shot;
    }
}
