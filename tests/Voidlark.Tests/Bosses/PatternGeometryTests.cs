using Voidlark.Tests.Attacks;

namespace Voidlark.Tests.Bosses;

public sealed class PatternGeometryTests
{
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(3f, 3)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void Float_counts_fire_while_the_volley_index_is_below_them(float numberShot, int volleys) =>
        Assert.Equal(volleys, Volley.Count(numberShot));

    /// <summary>Headings as (x, y), in firing order, from a fan or ring about "down".</summary>
    [Theory]
    [InlineData("fan", 1, 90f, new[] { 0f, -1f })]
    [InlineData("fan", 2, 90f, new[] { 0f, -1f, -1f, 0f, 1f, 0f })]
    [InlineData("fan", 4, 90f, new[] { 0f, -1f, -1f, 0f, 1f, 0f, 0f, 1f, 0f, 1f })]
    [InlineData("ring", 4, 0f, new[] { 0f, -1f, -1f, 0f, 0f, 1f, 1f, 0f })]
    [InlineData("ring", 0, 0f, new float[0])]
    public void Fans_and_rings_turn_clockwise_from_down(string shape, int count, float spread, float[] headings)
    {
        using var arena = new Arena();
        var bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        if (shape == "fan")
            Volley.Fan(bullet, Vector2.Zero, Aim.Down, count, spread, 1);
        else
            Volley.Ring(bullet, Vector2.Zero, Aim.Down, count, 1);
        var fired = arena.Live<FrontBullet>().SelectMany(shot => new[] { shot.Owner.Up.X, shot.Owner.Up.Y }).ToArray();
        Assert.Equal(headings, fired.Select(v => MathF.Round(v, 3) + 0f));
    }

    [Fact]
    public void A_three_way_spread_takes_its_aim_once_and_waits_after_every_volley()
    {
        using var arena = new Arena();
        var marker = SceneObject.Create("marker");
        marker.Position = new Vector2(0, -5);
        var guns = new[] { Point(-1), Point(1) };
        var attacker = SceneObject.Create("attacker").Add(new Idle());
        var pattern = Arena.Drive(new Boss1AttackComponent1
        {
            weaponTarget = marker, attackData = attacker, firePoint1 = guns[0], firePoint2 = guns[1],
            bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }), speedBullet = 1, spreadAngle = 20,
            numberShot = 1.5f, deltaShot = 0.5f, fireRate = 0.1f,
        });
        arena.Host.Run(0.15f);
        Assert.Equal(6, arena.Live<FrontBullet>().Count);
        marker.Position = new Vector2(3, 0);
        arena.Host.Run(0.55f);
        var shots = arena.Live<FrontBullet>();
        Assert.Equal(12, shots.Count);
        Assert.True(pattern.IsAttacking);
        Assert.Equal(shots[0].Owner.Up, shots[6].Owner.Up);
        var centre = Vector2.Normalize(new Vector2(0, -5) - guns[0].Position);
        Assert.True(Vector2.Distance(centre.Turned(20, Sense.Clockwise), shots[1].Owner.Up) < 1e-4f);
        Assert.True(shots[1].Owner.Up.X < shots[0].Owner.Up.X);
        arena.Host.Run(0.5f);
        Assert.False(pattern.IsAttacking);
    }

    /// <summary>Each ring's heading, in degrees clockwise from down, after its turn.</summary>
    [Theory]
    [InlineData(9, 4, 8f, new[] { 8f, 14, 18, 20, 21, 19, 15, 9, 1 })]
    [InlineData(4, 0, 6f, new[] { 6f, 10, 12, 13 })]
    [InlineData(3, 1, -6f, new[] { -6f, -5, 1 })]
    public void A_spin_back_ring_winds_by_shrinking_steps_and_unwinds_by_them_mirrored(int numberShot, int numberReturn, float deltaAngle, float[] headings)
    {
        var heading = 0f;
        var wound = SpinBack.Steps(numberShot, numberReturn, deltaAngle).Select(step => heading += step);
        Assert.Equal(headings, wound.Select(angle => MathF.Round(angle, 3)));
    }

    [Theory]
    [InlineData(1, 0, 8f)]
    [InlineData(6, 3, 8f)]
    [InlineData(5, 1, 0f)]
    public void A_spin_back_ring_that_cannot_unwind_is_refused(int numberShot, int numberReturn, float deltaAngle) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SpinBack.Steps(numberShot, numberReturn, deltaAngle));

    [Fact]
    public void Widening_fans_grow_by_two_along_one_aim_then_fixed_fans_follow_between_the_start_and_end_delays()
    {
        using var arena = new Arena();
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(4, 0);
        var carrier = SceneObject.Create("attacker");
        carrier.Add(new Carrier { target = ship });
        var attacker = carrier.Add(new Idle());
        var pattern = Arena.Drive(new Boss5AttackComponent6
        {
            attackData = attacker, firePoint = Point(0), bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }),
            speedBullet = 0, deltaShot = 1, spreadAngle1 = 10, numberShot2 = 1.5f, numberBullet2 = 4, spreadAngle2 = 5,
            delayStartAttack = 0.5f, delayEndAttack = 0.5f, fireRate = 0.1f,
        });
        var counts = new List<int>();
        arena.Host.Run(0.45f);
        Assert.Empty(arena.Live<FrontBullet>());
        ship.Position = new Vector2(0, 4);
        for (var shot = 0; shot < 6; shot++)
        {
            arena.Host.Run(shot == 0 ? 0.25f : 1);
            counts.Add(arena.Live<FrontBullet>().Count);
        }
        Assert.Equal([1, 4, 9, 16, 21, 26], counts);
        Assert.All(arena.Live<FrontBullet>().Where((_, i) => i is 0 or 1 or 16), shot => Assert.True(shot.Owner.Up.Y > 0.99f));
        Assert.True(pattern.IsAttacking);
        arena.Host.Run(1.5f);
        Assert.False(pattern.IsAttacking);
    }

    /// <summary>Fan centres in degrees clockwise from down, one bullet a fan.</summary>
    [Theory]
    [InlineData(3f, new[] { -5f, 0, 5 })]
    [InlineData(0.5f, new[] { -5f })]
    [InlineData(1f, new[] { -5f })]
    [InlineData(0f, new float[0])]
    public void A_sweeping_fan_steps_its_centre_clockwise_from_the_start_angle_to_the_end_one(float numberShot, float[] centres)
    {
        using var arena = new Arena();
        Arena.Drive(new Boss6AttackComponent5
        {
            firePoints = [Point(0)], bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }),
            speedBullet = 0, numberShot = numberShot, numberBullet = 1, deltaShot = 0.1f, fireRate = 0.05f,
        });
        arena.Host.Run(0.07f + centres.Length * 0.1f);
        var fired = arena.Live<FrontBullet>().Select(shot => MathF.Round(MathF.Atan2(-shot.Owner.Up.X, -shot.Owner.Up.Y) * 180 / MathF.PI, 2) + 0f);
        Assert.Equal(centres, fired);
    }

    [Fact]
    public void Rows_fire_whole_pairs_level_about_each_point_along_aims_that_stay_put_when_the_ship_moves()
    {
        using var arena = new Arena();
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(0, -4);
        var carrier = SceneObject.Create("attacker");
        carrier.Add(new Carrier { target = ship });
        Arena.Drive(new Boss7AttackComponent1
        {
            attackData = carrier.Add(new Idle()), firePoint1 = Point(-2), firePoint2 = Point(2), numberBullet = 3, distanceBullet = 0.5f,
            bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }), speedBullet = 0, numberShot = 2, deltaShot = 0.5f,
            fireRate = 0.05f,
        });
        arena.Host.Run(0.1f);
        ship.Position = new Vector2(9, 9);
        arena.Host.Run(0.5f);
        var shots = arena.Live<FrontBullet>();
        Assert.Equal([-2.25f, -1.75f, 1.75f, 2.25f], shots.Take(4).Select(shot => shot.Owner.Position.X).Order());
        Assert.All(shots, shot => Assert.Equal(0, shot.Owner.Position.Y, 3));
        Assert.Equal(8, shots.Count);
        var aim = Vector2.Normalize(new Vector2(2, -4));
        Assert.All(shots.Where(shot => shot.Owner.Position.X < 0), shot => Assert.True(Vector2.Distance(aim, shot.Owner.Up) < 1e-4f));
    }

    [Fact]
    public void Side_rows_run_on_after_the_middle_rows_end_the_attack()
    {
        using var arena = new Arena();
        var bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        var pattern = Arena.Drive(new Boss7AttackComponent4
        {
            firePoint1 = Point(-2), firePoint2 = Point(2), bullet1 = bullet, speedBullet1 = 0, numberBullet1 = 2, distanceBullet1 = 1,
            numberShot1 = 3, deltaShot1 = 0.5f, delayShot2 = 0.2f, firePoint3 = Point(0), bullet2 = Arena.Bullet(() => new SinBullet(), "sine"),
            numberShot2 = 0, fireRate = 5,
        });
        arena.Host.Run(5.3f);
        Assert.False(pattern.IsAttacking);
        Assert.Equal(4, arena.Live<FrontBullet>().Count);
        arena.Host.Run(1);
        Assert.Equal(12, arena.Live<FrontBullet>().Count);
    }

    private static SceneObject Point(float x)
    {
        var point = SceneObject.Create("gun");
        point.Position = new Vector2(x, 0);
        return point;
    }

    private sealed class Idle : EnemyAttackBase
    {
        public override bool CanAttack() => false;
    }

    private sealed class Carrier : CharacterBase
    {
        public override bool IsDead => false;
    }
}
