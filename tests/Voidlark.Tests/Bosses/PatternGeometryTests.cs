/*
 * Checks what boss attack patterns fire: the headings, positions, counts and timing of their
 * bullets. Most tests open an Arena, build guns and bullet templates in it, hand a configured
 * pattern to Arena.Drive, run the host for a worked-out time and read the live bullets in firing
 * order. A few call the pure helpers Volley.Count, SpinBack.Steps and Swing.Step directly, with no
 * scene. Tests that create scene objects open the arena first. Expected angles are in degrees
 * clockwise from down, so 90 is left and -90 is right.
 */
using Voidlark.Attacks;
using Voidlark.Attacks.Bosses;
using Voidlark.Attacks.Bosses.Boss01;
using Voidlark.Attacks.Bosses.Boss05;
using Voidlark.Attacks.Bosses.Boss06;
using Voidlark.Attacks.Bosses.Boss07;
using Voidlark.Attacks.Bosses.Boss09;
using Voidlark.Attacks.Bosses.Boss10;
using Voidlark.Attacks.Bosses.Boss11;
using Voidlark.Attacks.Bosses.Boss12;
using Voidlark.Attacks.Bosses.Mini05;
using Voidlark.Attacks.Bosses.Mini07;
using Voidlark.Attacks.Shapes;
using Voidlark.Combat.Actors;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.Tests.Attacks;

namespace Voidlark.Tests.Bosses;

public sealed class PatternGeometryTests
{
    /// <summary>
    /// A volley runs while its whole-number index is less than the float count. So 2.5 admits
    /// indices 0, 1 and 2, which makes three volleys, the same as 3 does; zero and negative counts
    /// admit none. Later tests rely on this when they set counts such as 1.5 and expect two
    /// volleys.
    /// </summary>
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
        // A fan fires its centre first, then pairs that step outward, the clockwise side before
        // the other. With a spread of 90, a count of 2 gives down, left and right, so an even
        // count yields one bullet more than it says; a count of 4 adds a pair at 180 degrees,
        // which both point up. A ring divides the full circle by its count and has no extra
        // bullet.
        if (shape == "fan")
            Volley.Fan(bullet, Vector2.Zero, Aim.Down, count, spread, 1);
        else
            Volley.Ring(bullet, Vector2.Zero, Aim.Down, count, 1);
        var fired = arena.Live<FrontBullet>().SelectMany(shot => new[] { shot.Owner.Up.X, shot.Owner.Up.Y }).ToArray();
        // Rounding hides the sine and cosine error, and adding 0f turns a negative zero into a
        // plain one.
        Assert.Equal(headings, fired.Select(v => MathF.Round(v, 3) + 0f));
    }

    [Fact]
    public void A_three_way_spread_takes_its_aim_once_and_waits_after_every_volley()
    {
        // Two guns firing three bullets each make 6 a volley, and a numberShot of 1.5 makes two
        // volleys. With fireRate 0.1 and deltaShot 0.5 they fall at about 0.1 and 0.6 seconds, and
        // the wait after the second ends the attack at about 1.1.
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
        // The marker moves between the volleys, so a pattern that aimed again would turn its
        // second volley.
        marker.Position = new Vector2(3, 0);
        arena.Host.Run(0.55f);
        var shots = arena.Live<FrontBullet>();
        Assert.Equal(12, shots.Count);
        Assert.True(pattern.IsAttacking);
        // Index 6 is the first bullet of the second volley, fired by the same gun as index 0.
        // Equal headings prove that the first aim was kept.
        Assert.Equal(shots[0].Owner.Up, shots[6].Owner.Up);
        var centre = Vector2.Normalize(new Vector2(0, -5) - guns[0].Position);
        // The second bullet is the centre turned 20 degrees clockwise. From a roughly downward aim
        // that is towards the left, hence the smaller X checked next.
        Assert.True(Vector2.Distance(centre.Turned(20, Sense.Clockwise), shots[1].Owner.Up) < 1e-4f);
        Assert.True(shots[1].Owner.Up.X < shots[0].Owner.Up.X);
        // This brings the clock to about 1.2 seconds, just past the pause that follows the last
        // volley.
        arena.Host.Run(0.5f);
        Assert.False(pattern.IsAttacking);
    }

    /// <summary>Each ring's heading, in degrees clockwise from down, after its turn.</summary>
    [Theory]
    [InlineData(9, 4, 8f, new[] { 8f, 14, 18, 20, 21, 19, 15, 9, 1 })]
    [InlineData(4, 0, 6f, new[] { 6f, 10, 12, 13 })]
    [InlineData(3, 1, -6f, new[] { -6f, -5, 1 })]
    public void A_spin_back_ring_winds_by_shrinking_steps_and_unwinds_by_them_mirrored(int numberShot, int numberReturn, float deltaAngle,
        float[] headings)
    {
        // The running sum lives outside the lazy query, so the query must be walked only once; a
        // second pass would start from the last heading. For 9 rings, 4 of them returning, and an
        // angle of 8, the steps are 8, 6, 4, 2, 1, -2, -4, -6, -8. The winding part shrinks
        // evenly, its last step is 1 where the even series would reach 0, and the return repeats
        // the steps before that one with their signs changed.
        var heading = 0f;
        var wound = SpinBack.Steps(numberShot, numberReturn, deltaAngle).Select(step => heading += step);
        Assert.Equal(headings, wound.Select(angle => MathF.Round(angle, 3)));
    }

    /// <summary>
    /// The rows are a single ring, as many rings returning as winding (6 - 3 = 3), and a turn of
    /// zero. Winding needs at least one ring more than the return, as in the accepted 9 and 4,
    /// which wind 5. The result is not enumerated here, so Steps must check its arguments when
    /// called; an iterator body would put the exception off and fail this test.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 8f)]
    [InlineData(6, 3, 8f)]
    [InlineData(5, 1, 0f)]
    public void A_spin_back_ring_that_cannot_unwind_is_refused(int numberShot, int numberReturn, float deltaAngle) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => SpinBack.Steps(numberShot, numberReturn, deltaAngle));

    [Fact]
    public void Widening_fans_grow_by_two_along_one_aim_then_fixed_fans_follow_between_the_start_and_end_delays()
    {
        // The attack starts at about 0.1 seconds and its first shot waits for the start delay of
        // 0.5, so it falls at about 0.6. The later shots follow one second apart.
        using var arena = new Arena();
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(4, 0);
        var carrier = SceneObject.Create("attacker");
        // The pattern is given only the Idle. The ship can be reached just through the Carrier on
        // the same object, so both must sit on one carrier.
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
        // The ship moves after the attack has begun but before the first shot. The upward headings
        // below show that the aim is taken when the delay is over, not when the attack starts.
        ship.Position = new Vector2(0, 4);
        for (var shot = 0; shot < 6; shot++)
        {
            // The first run ends at 0.7 seconds, 0.1 after the first shot. Steps of one second
            // then keep each count the same distance behind its shot.
            arena.Host.Run(shot == 0 ? 0.25f : 1);
            counts.Add(arena.Live<FrontBullet>().Count);
        }
        // The widening fans add 1, 3, 5 and 7 bullets. The fixed ones add 5 each, since a
        // numberBullet2 of 4 means a centre and two pairs, and a numberShot2 of 1.5 gives two of
        // them.
        Assert.Equal([1, 4, 9, 16, 21, 26], counts);
        // Indices 0, 1 and 16 are the centre bullets of the first fan, the second fan and the
        // first fixed fan, so one aim serves both kinds.
        Assert.All(arena.Live<FrontBullet>().Where((_, i) => i is 0 or 1 or 16), shot => Assert.True(shot.Owner.Up.Y > 0.99f));
        Assert.True(pattern.IsAttacking);
        // Long enough for a whole deltaShot of 1 and the end delay of 0.5 after the last fan.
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
        // The start and end angles are left at the pattern's defaults, which the first row shows
        // to be -5 and 5. Three volleys split that range into steps of 5. A single volley stays at
        // the start angle, so the division by count minus one must not spoil it.
        using var arena = new Arena();
        Arena.Drive(new Boss6AttackComponent5
        {
            firePoints = [Point(0)], bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }),
            speedBullet = 0, numberShot = numberShot, numberBullet = 1, deltaShot = 0.1f, fireRate = 0.05f,
        });
        // Covers the 0.05 lead-in and one deltaShot for each volley, 0.37 seconds for three, and
        // stops before a second attack can add bullets of its own.
        arena.Host.Run(0.07f + centres.Length * 0.1f);
        // Both axes are negated so that down reads as 0 and left as 90. Adding 0f removes a
        // negative zero.
        var fired = arena.Live<FrontBullet>().Select(shot => MathF.Round(MathF.Atan2(-shot.Owner.Up.X, -shot.Owner.Up.Y) * 180 / MathF.PI,
            2) + 0f);
        Assert.Equal(centres, fired);
    }

    [Fact]
    public void Rows_fire_whole_pairs_level_about_each_point_along_aims_that_stay_put_when_the_ship_moves()
    {
        // A numberBullet of 3 holds one whole pair, so each of the two points fires 2 bullets a
        // volley and two volleys make 8. The bullets have no speed, so their positions remain the
        // ones they were fired from.
        using var arena = new Arena();
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(0, -4);
        var carrier = SceneObject.Create("attacker");
        carrier.Add(new Carrier { target = ship });
        Arena.Drive(new Boss7AttackComponent1
        {
            attackData = carrier.Add(new Idle()), firePoint1 = Point(-2), firePoint2 = Point(2), numberBullet = 3, distanceBullet = 0.5f,
            bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] }), speedBullet = 0, numberShot = 2,
            deltaShot = 0.5f, fireRate = 0.05f,
        });
        arena.Host.Run(0.1f);
        // Moved between the volleys at about 0.05 and 0.55 seconds, so the second would point
        // elsewhere if it aimed afresh.
        ship.Position = new Vector2(9, 9);
        arena.Host.Run(0.5f);
        var shots = arena.Live<FrontBullet>();
        // A pair sits half of distanceBullet to either side of its point: -2 gives -2.25 and
        // -1.75. The positions are sorted, so the order of firing is not part of this check.
        Assert.Equal([-2.25f, -1.75f, 1.75f, 2.25f], shots.Take(4).Select(shot => shot.Owner.Position.X).Order());
        Assert.All(shots, shot => Assert.Equal(0, shot.Owner.Position.Y, 3));
        Assert.Equal(8, shots.Count);
        // The way from the left gun at (-2, 0) to the ship's first place at (0, -4). The negative
        // X below picks out that gun's bullets from both volleys.
        var aim = Vector2.Normalize(new Vector2(2, -4));
        Assert.All(shots.Where(shot => shot.Owner.Position.X < 0), shot => Assert.True(Vector2.Distance(aim, shot.Owner.Up) < 1e-4f));
    }

    [Fact]
    public void Side_rows_run_on_after_the_middle_rows_end_the_attack()
    {
        // The middle rows have a count of 0, so the attack is over once delayShot2 has passed,
        // about 0.2 seconds after it starts at 5. The side rows fire 4 bullets each at about 5,
        // 5.5 and 6, the last two after the attack has ended. The long fireRate keeps a second
        // attack out of the counts.
        using var arena = new Arena();
        var bullet = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        var pattern = Arena.Drive(new Boss7AttackComponent4
        {
            firePoint1 = Point(-2), firePoint2 = Point(2), bullet1 = bullet, speedBullet1 = 0, numberBullet1 = 2, distanceBullet1 = 1,
            numberShot1 = 3, deltaShot1 = 0.5f, delayShot2 = 0.2f, firePoint3 = Point(0),
            bullet2 = Arena.Bullet(() => new SinBullet(), "sine"), numberShot2 = 0, fireRate = 5,
        });
        arena.Host.Run(5.3f);
        Assert.False(pattern.IsAttacking);
        Assert.Equal(4, arena.Live<FrontBullet>().Count);
        arena.Host.Run(1);
        Assert.Equal(12, arena.Live<FrontBullet>().Count);
    }

    /// <summary>
    /// The headings of everything a pattern fires in one attack, in degrees clockwise from down and in firing order:
    /// rings turning on, fan sweeps and their mirrors, swings, aims and mirrored pairs.
    /// </summary>
    [Theory]
    [InlineData("circling rings", "0 90 180 -90 45 135 -135 -45")]
    [InlineData("fan sweep", "60 30 0 -30 -60")]
    [InlineData("mirrored fan sweep", "30 20 40 -150 -160 -140 -30 -40 -20 150 140 160")]
    [InlineData("swinging fan", "0 10 17.33 22.71 26.65 29.55 31.67 29.67 27.58 24.93 21.58 17.34")]
    [InlineData("parallel aimed fans", "90 110 70 90 110 70")]
    [InlineData("sideways seekers", "90 -90 90 -90")]
    [InlineData("mirrored pairs", "0 0 10 -10 30 -30")]
    [InlineData("rings from point after point", "0 90 180 -90 0 90 180 -90 0 90 180 -90")]
    [InlineData("aimed three-way", "0 20 -20")]
    [InlineData("circling sweep", "60 30 0 -30 -60")]
    [InlineData("circling fan of none", "0")]
    [InlineData("quickening fan", "0 15 -15 30 -30")]
    public void Patterns_lay_their_headings_out_by_count_angle_and_sense(string pattern, string headings)
    {
        // The rows can be worked out by hand. Four directions make a ring of 0, 90, 180, -90, and
        // the next ring adds 45. Five shots from -60 to 60 step by 30, and come out from 60 down
        // because those angles run against the clockwise measure. The symmetry case repeats each
        // group of three turned by 180, so 30 becomes -150. Parallel fans centre on 90 because the
        // ship lies to the left, and a fan count of 0 still fires its centre.
        using var arena = new Arena();
        var plain = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        var circler = Arena.Bullet(() => new RotateAroundBullet { targetTypes = [TargetType.Player] }, "circler");
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(-5, 0);
        var carrier = SceneObject.Create("attacker");
        carrier.Add(new Carrier { target = ship });
        var attacker = carrier.Add(new Idle());
        // The swinging fan fires at 0 before its first step. The step is 10 at the centre and
        // shrinks on the way out: 10, then 7.33, then 5.38. At 31.67 the angle has passed
        // moveAngle, and the next step of 2 goes back to 29.67.
        EnemyAttackComponent weapon = pattern switch
        {
            "circling rings" => new Boss10AttackComponent1
            {
                bullet = circler, firePoint = Point(0), numberDirection = 4, numberShot = 2, deltaRotateShot = 45, deltaShot = 0.2f,
            },
            "fan sweep" => new Boss10AttackComponent3
            {
                firePoints = [Point(0)], bullet = plain, numberShot = 5, startAngle = -60, endAngle = 60, numberDirection = 2,
            },
            "mirrored fan sweep" => new Boss11AttackComponent4
            {
                firePoints = [Point(0)], bullet = plain, numberShot = 2, startAngle = -30, endAngle = 30, numberDirection = 4,
                deltaAngleDirection = 10, symmetry = true,
            },
            "swinging fan" => new Boss12AttackComponent6
            {
                firePoints = [Point(0)], bullet = plain, numberShot = 12, moveAngle = 30, deltaMoveAngle = 10, deltaShot = 0.05f,
            },
            "parallel aimed fans" => new Boss12AttackComponent3
            {
                attackData = attacker, firePoints = [Point(-1), Point(1)], bullet = plain, numberShot = 1, numberBullet = 3,
                spreadAngle = 20,
            },
            "sideways seekers" => new Boss9AttackComponent1
            {
                attackData = attacker, firePointLeft = Point(-1), firePointRight = Point(1),
                bullet = Arena.Bullet(() => new HomingBullet { targetTypes = [TargetType.Player] }, "seeker"), numberShot = 2,
                deltaShot = 0.1f,
            },
            "mirrored pairs" => new Boss9AttackComponent3
            {
                bullet = plain, numberShot = 1, firePointLefts = [Point(-1), Point(-2)], firePointRights = [Point(1), Point(2)],
                deltaAngle = 10, firePointWingLeft = Point(-3), firePointWingRight = Point(3), wingAngle = 30,
            },
            "rings from point after point" => new MiniBoss5Component2
            {
                bullet = plain, numberShot = 3, numberDirection = 4, firePoints = [Point(-1), Point(1)],
            },
            "aimed three-way" => new MiniBoss5Component3
            {
                attackData = attacker, bullet = plain, numberShot = 1, spreadAngle = 20, firePoint = Point(3),
            },
            "circling sweep" => new MiniBoss7Component1
            {
                bullet = circler, numberShot = 5, startAngle = -60, endAngle = 60, firePoint = Point(0),
            },
            "circling fan of none" => new MiniBoss7Component2
            {
                bullet = circler, numberShot = 1, numberBullet = 0, spreadAngle = 20, firePoint = Point(0),
            },
            _ => new MiniBoss7Component4 { bullet = plain, numberShot = 1, numberBullet = 4, spreadAngle = 15, firePoint = Point(0) },
        };
        weapon.fireRate = 0.05f;
        // The gun for this case stands at x = 3, from where the ship would bear about 31 degrees.
        // The expected centre of 0 holds only when the aim is not taken from the gun.
        if (pattern == "aimed three-way")
            ship.Position = new Vector2(0, -5);

        // The weapon's own up axis points down, as the gantry's does at a ship below.
        Arena.Drive(weapon).Owner.Angle = 180;
        // Waits for the start and then for the end, so exactly one attack is collected. Waiting
        // only for the end would return at once, before anything has fired.
        arena.Host.RunUntil(() => weapon.IsAttacking, timeout: 1);
        arena.Host.RunUntil(() => !weapon.IsAttacking, timeout: 5);
        // The children of the graphics object stand in firing order, and inactive ones are left
        // out. A circling bullet's heading comes from its direction field, other bullets' from
        // their up axis. Straight up may come out as -180 or 180, and zero may carry a minus sign,
        // so both are made uniform before they become text.
        var fired = arena.Graphics.Owner.Children.Where(child => child.IsActive)
            .Select(child => child.Get<RotateAroundBullet>()?.direction ?? child.Up)
            .Select(heading => MathF.Round(MathF.Atan2(-heading.X, -heading.Y) * 180 / MathF.PI, 2))
            .Select(angle => angle == -180 ? 180 : angle + 0f);
        Assert.Equal(headings, string.Join(' ', fired));
    }

    /// <summary>How long one attack lasts: lead-ins, pauses after the last volley, turns and empty counts.</summary>
    [Theory]
    [InlineData("two drops", 1.1f)]
    [InlineData("fan sweep in two turns", 1.2f)]
    [InlineData("fan sweep of no turns", 0.2f)]
    [InlineData("axis stream", 0.7f)]
    [InlineData("mirrored pairs of no turns", 0.3f)]
    [InlineData("empty circling rings", 0.5f)]
    [InlineData("laser sweep", 1.7f)]
    public void An_attack_lasts_its_delays_and_pauses(string pattern, float seconds)
    {
        using var arena = new Arena();
        var plain = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        var attacker = SceneObject.Create("attacker").Add(new Idle());
        // The fan sweep in two turns lasts 0.2 + 2 * (2 * 0.1 + 0.3) = 1.2 seconds, with a pause
        // after the last turn too. The axis stream's 2.5 shots count as three: 0.1 + 3 * 0.2 =
        // 0.7. Without turns only delayAttack remains, and rings that hold no bullets still take
        // their 2 * 0.25.
        EnemyAttackComponent weapon = pattern switch
        {
            "two drops" => new MiniBoss5Component1 { bullet = plain, delayShot = 0.2f, deltaShot = 0.3f, delayHideFx = 0.4f },
            "fan sweep in two turns" => new Boss10AttackComponent5
            {
                firePoints = [Point(0)], bullet = plain, numberShot = 2, deltaShot = 0.1f, numberTurn = 2, deltaTurn = 0.3f,
                delayAttack = 0.2f,
            },
            "fan sweep of no turns" => new Boss10AttackComponent6
            {
                firePoints = [Point(0)], bullet = plain, numberShot = 3, numberTurn = 0, delayAttack = 0.2f,
            },
            "axis stream" => new Boss9AttackComponent4
            {
                attackData = attacker, firePoint = Point(0), bullet = plain, numberShot = 2.5f, deltaShot = 0.2f, delayAttack = 0.1f,
            },
            "mirrored pairs of no turns" => new Boss9AttackComponent3
            {
                bullet = plain, firePointLefts = [Point(0)], firePointRights = [Point(0)], firePointWingLeft = Point(0),
                firePointWingRight = Point(0), delayAttack = 0.3f, deltaBullet = 1,
            },
            "empty circling rings" => new Boss11AttackComponent2
            {
                bullet = plain, firePoint = Point(0), numberShot = 2, deltaShot = 0.25f,
            },
            _ => Laser(attacker, out _, out _),
        };
        weapon.fireRate = 0.05f;
        Arena.Drive(weapon);
        arena.Host.RunUntil(() => weapon.IsAttacking, timeout: 1);
        // Counts single steps from the first frame of the attack. The limit of 600 makes an attack
        // that never ends fail the checks below instead of hanging the run.
        var frames = 0;
        for (; weapon.IsAttacking && frames < 600; frames++)
            arena.Host.Step();
        Assert.Equal(seconds, frames / (float)Time.StepsPerSecond, 1);
        // Tighter than the rounded check above: the attack may not end a whole frame early, and
        // may run over by two at most.
        Assert.InRange(frames - seconds * Time.StepsPerSecond, -0.5f, 2.5f);
    }

    /// <summary>Whether a pattern's attack clip keeps looping under its shots or plays once and holds its last pose.</summary>
    [Theory]
    [InlineData("straight rows", true)]
    [InlineData("seeking rows", true)]
    [InlineData("spray, clip first", true)]
    [InlineData("spray after the lead-in", false)]
    [InlineData("spray under the shots", true)]
    public void An_attack_clip_loops_or_plays_once_as_its_pattern_says(string pattern, bool loops)
    {
        // The clip lasts 0.1 seconds, while three shots 0.2 apart keep the attack going far
        // longer. A clip played once therefore ends during the attack, and a looping one has time
        // for several rounds.
        using var arena = new Arena();
        var plain = Arena.Bullet(() => new FrontBullet { targetTypes = [TargetType.Player] });
        var ship = SceneObject.Create("ship");
        ship.Position = new Vector2(0, -4);
        var carrier = SceneObject.Create("attacker");
        carrier.Add(new Carrier { target = ship });
        var attacker = carrier.Add(new Idle());
        var rig = SceneObject.Create("rig").Add(new Rig());
        const string clip = "Clip";
        rig.Clip(clip, 0.1f);
        var ends = 0;
        // Counts only the ends of the clip under test, since the rig may report others.
        rig.ClipEnded += name => ends += name == clip ? 1 : 0;
        Rig[] rigs = [rig];
        FramedAttack weapon = pattern switch
        {
            "straight rows" => new Boss7AttackComponent1
            {
                attackData = attacker, firePoint1 = Point(-1), firePoint2 = Point(1), bullet = plain, numberBullet = 2, numberShot = 3,
                deltaShot = 0.2f, attackAnim = clip, anims = rigs,
            },
            "seeking rows" => new Boss7AttackComponent2
            {
                attackData = attacker, firePoint1 = Point(-1), firePoint2 = Point(1), numberBullet = 2, numberShot = 3, deltaShot = 0.2f,
                attackAnim = clip, anims = rigs,
                bullet = Arena.Bullet(() => new HomingBullet { targetTypes = [TargetType.Player] }, "seeker"),
            },
            "spray, clip first" => new Boss7AttackComponent3
            {
                attackData = attacker, firePoint = Point(0), bullet = plain, numberShot = 3, deltaShot = 0.2f, attackAnim = clip,
                anims = rigs,
            },
            "spray after the lead-in" => new Boss6AttackComponent1
            {
                attackData = attacker, firePoint = Point(0), bullet = plain, numberShot = 3, deltaShot = 0.2f, attackAnim = clip,
                anims = rigs,
            },
            _ => new Boss10AttackComponent2
            {
                attackData = attacker, firePoint = Point(0), bullet = plain, numberShot = 3, deltaShot = 0.2f, attackAnim = clip,
                anims = rigs,
            },
        };
        weapon.fireRate = 0.05f;
        Arena.Drive(weapon);
        arena.Host.RunUntil(() => weapon.IsAttacking, timeout: 1);
        arena.Host.RunUntil(() => !weapon.IsAttacking, timeout: 5);
        // The clip must still be on the attack track in both cases. What tells them apart is the
        // end event: one for a clip played once, none for a loop.
        Assert.Equal(clip, rig.ClipOn(EnemyAttackComponent.AttackTrack));
        Assert.Equal(loops ? 0 : 1, ends);
    }

    [Fact]
    public void A_laser_sweep_holds_the_boss_still_swings_both_beams_and_puts_them_back()
    {
        // The boss is on a ten-second path downwards when the laser starts, so both the halt and
        // the later restart show in its Y position.
        using var arena = new Arena();
        var boss = SceneObject.Create("boss");
        var character = boss.Add(new Carrier());
        var mover = boss.Add(new BossMove { pathAppear = [new(0, 0), new(0, -9)], appearDuration = 10, delayAppear = 0 });
        var attacker = boss.Add(new Idle());
        var laser = Laser(attacker, out var left, out var right);
        laser.fireRate = 0.05f;
        Arena.Drive(laser);
        Assert.True(mover.CanMove());
        mover.Move();
        arena.Host.RunUntil(() => laser.IsAttacking, timeout: 1);
        // Raised once the attack is under way, so that no second sweep begins while the end of
        // this one is checked.
        laser.fireRate = 60;
        var halted = boss.Position;
        // Proves that the boss had really moved before it was stopped; otherwise the later check
        // that it stands still would mean nothing.
        Assert.True(halted.Y < 0);
        Assert.False(character.useLookTarget);
        arena.Host.Run(0.45f);
        Assert.True(left.IsActive && right.IsActive);
        // The beams turn opposite ways, and by now each is past half of the rotateAngle of 20.
        Assert.True(left.LocalAngle > 10 && right.LocalAngle < -10);
        arena.Host.Run(0.5f);
        Assert.Equal((20f, -20f), (MathF.Round(left.LocalAngle), MathF.Round(right.LocalAngle)));
        Assert.Equal(halted, boss.Position);
        // Brings the time since the start to about 1.95 seconds, past the 1.7 that the duration
        // test gives for the same laser.
        arena.Host.Run(1);
        Assert.False(left.IsActive || right.IsActive);
        Assert.Equal((0f, 0f), (left.LocalAngle, right.LocalAngle));
        Assert.True(character.useLookTarget);
        // With the attack over, the boss must take up its path again from where it was held.
        arena.Host.Run(0.2f);
        Assert.True(boss.Position.Y < halted.Y);
    }

    [Fact]
    public void Two_drops_fall_either_side_of_the_middle_in_the_lower_field()
    {
        using var arena = new Arena();
        // Repeated so that the ranges are tried on many pairs of spots, not on one lucky pair.
        // Index 0 is the left drop and index 1 the right.
        for (var drop = 0; drop < 50; drop++)
        {
            var (left, right) = (MiniBoss5Component1.Spot(0), MiniBoss5Component1.Spot(1));
            Assert.InRange(left.X, -3.5f, 0);
            Assert.InRange(right.X, 0, 3.5f);
            Assert.All((float[])[left.Y, right.Y], y => Assert.InRange(y, -6.5f, -3));
        }
    }

    [Fact]
    public void A_swinging_fan_keeps_its_sense_from_one_attack_to_the_next_but_starts_again_from_down()
    {
        // Swing keeps no state of its own; the caller holds the angle and the sense. The sixth
        // step reaches 31.67, past the limit of 30, and the seventh comes back, so the flag is set
        // by then.
        var toLeft = false;
        var angle = 0f;
        for (var volley = 0; volley < 7; volley++)
            angle = Swing.Step(angle, ref toLeft, 30, 10);
        Assert.True(toLeft);
        // Passing 0 while keeping the flag is how a new attack starts: from down, but with a first
        // full step of 10 towards the side the last one was heading for.
        Assert.Equal(-10, Swing.Step(0, ref toLeft, 30, 10));
        Assert.True(toLeft);
    }

    /// <summary>
    /// Builds the laser used by the duration and sweep tests. Both beams start hidden, so a test
    /// can see the pattern show them and hide them again, and one silent muzzle emitter serves both
    /// sides. Callers set fireRate themselves.
    /// </summary>
    private static Boss9AttackComponent2 Laser(CharacterAttackBase attacker, out SceneObject left, out SceneObject right)
    {
        var muzzle = SceneObject.Create("muzzle").Add(new ParticleEmitter(Sprite.Load("effects#spark")) { PlayOnEnable = false });
        (left, right) = (SceneObject.Create("laser left").Hidden(), SceneObject.Create("laser right").Hidden());
        return new Boss9AttackComponent2
        {
            attackData = attacker, laserLeft = left, laserRight = right, muzzleLeft = muzzle, muzzleRight = muzzle, rotateAngle = 20,
            rotateDuration = 0.5f, delayAttack = 0.2f,
        };
    }

    /// <summary>
    /// Guns lie on the line y = 0, so aims and bullet positions can be worked out from x alone.
    /// </summary>
    private static SceneObject Point(float x)
    {
        var point = SceneObject.Create("gun");
        point.Position = new Vector2(x, 0);
        return point;
    }

    /// <summary>
    /// Fills the attackData slot and never attacks by itself, so every bullet comes from the
    /// pattern under test.
    /// </summary>
    private sealed class Idle : EnemyAttackBase
    {
        public override bool CanAttack() => false;
    }

    /// <summary>
    /// The least character that can hold a target for a pattern to aim at; it never counts as dead.
    /// </summary>
    private sealed class Carrier : CharacterBase
    {
        public override bool IsDead => false;
    }
}
