/*
 * Checks bullets whose flight or ending is out of the ordinary: ones that burst, chase, orbit,
 * sway, come back, strike as lightning, lie as traps or clear enemies. A test opens an Arena,
 * takes a bullet from arena.Graphics by its template or builds the object by hand, launches it
 * where it needs a launch, and moves time on with Host.Run in seconds or Host.Step in steps. It
 * then reads positions, headings and the bullets still live. The Arena comes first and stays open
 * to the end of the test, since its Host drives the motion.
 */
using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Enemies;
using Voidlark.Combat.Special;
using Voidlark.Framework.Managers;

namespace Voidlark.Tests.Attacks;

public sealed class SpecialBulletTests
{
    /// <summary>
    /// The bullet that the splitting tests burst into; they count its copies through
    /// Live&lt;FrontBullet&gt; once the parent is gone.
    /// </summary>
    private static readonly Template Piece = Arena.Bullet(() => new FrontBullet(), "piece");

    /// <summary>
    /// Piece i of n points to (i - (n - 1) / 2) * spread, so 6 pieces at 60 run from -2.5 * 60 =
    /// -150 up to 150, whatever the heading. An odd count has a middle piece that would point to 0;
    /// it takes the bullet's heading of 45 instead, and a lone piece is that middle piece.
    /// </summary>
    [Theory]
    [InlineData(6, 60, "-150 -90 -30 30 90 150")]
    [InlineData(5, 60, "-120 -60 45 60 120")]
    [InlineData(1, 60, "45")]
    public void ASplittingBulletBurstsIntoAFanAboutWorldUpWithItsCentrePieceAlongItsHeading(int count, float spread, string expected)
    {
        using var arena = new Arena();
        var splitting = Arena.Bullet(() => new PreFrontBullet { bullet = Piece, bulletCount = count, deltaEul = spread, damage = 4 },
            "splitting");
        var bullet = arena.Graphics.GetBullet(splitting, new Vector2(1, 1)).Require<PreFrontBullet>();
        bullet.Shoot(2, 45);

        // No time passes between the burst and the checks, so the pieces must exist at once and
        // still stand at (1, 1).
        bullet.DestroyWithEffect();
        var pieces = arena.Live<FrontBullet>();
        Assert.Equal(expected, string.Join(' ', pieces.Select(piece => MathF.Round(piece.Owner.Angle)).Order()));
        // The parent has damage 4 and speed 2; each piece leaves with damage 2 and speed 8.
        Assert.All(pieces, piece => Assert.Equal((2f, 8f, new Vector2(1, 1)), (piece.damage, piece.speed, piece.Owner.Position)));
    }

    [Fact]
    public void ASplittingBulletThatHitsTheShipBurstsThere()
    {
        using var arena = new Arena();
        GameManager.SetState(GameState.Playing);
        var ship = SceneObject.Create("ship");
        ship.Tag = CombatTags.Player;
        ship.Add(new CircleCollider(0.3f));
        var splitting = Arena.Bullet(() => new PreFrontBullet { bullet = Piece, bulletCount = 3, targetTypes = [TargetType.Player] },
            "splitting");
        // At speed 6 the 2 units to the ship's centre take a third of a second, so the half second
        // run below is long enough for the hit.
        arena.Graphics.GetBullet(splitting, new Vector2(0, 2)).Require<PreFrontBullet>().Shoot(6, Vector2.Zero - new Vector2(0, 2), 0);

        arena.Host.Run(0.5f);
        Assert.Empty(arena.Live<PreFrontBullet>());
        Assert.Equal(3, arena.Live<FrontBullet>().Count);
    }

    [Fact]
    public void ASplittingBulletSetToBurstOnItsOwnBurstsWithinItsTimes()
    {
        using var arena = new Arena();
        var splitting = Arena.Bullet(() =>
            new PreFrontBullet { bullet = Piece, bulletCount = 4, fireYourself = true, fireMinTime = 0.4f, fireMaxTime = 0.6f }, "timed");
        arena.Graphics.GetBullet(splitting, Vector2.Zero).Require<PreFrontBullet>().Shoot(1, Vector2.UnitY, 0);
        // The checks at 0.35 s and 0.65 s lie either side of the 0.4 to 0.6 s range, so the test
        // holds for any delay within it.
        arena.Host.Run(0.35f);
        Assert.Single(arena.Live<PreFrontBullet>());
        arena.Host.Run(0.3f);
        Assert.Empty(arena.Live<PreFrontBullet>());
        Assert.Equal(4, arena.Live<FrontBullet>().Count);
    }

    [Fact]
    public void AStoneRecycledMidThrowIsNotDraggedOnceReused()
    {
        using var arena = new Arena();
        var template = Arena.Bullet(() => new StoneBullet { moveDuration = 1, timeWait = 0.1f, moveAttackDuration = 1 }, "stone");
        var stone = arena.Graphics.GetBullet(template, Vector2.Zero).Require<StoneBullet>();
        stone.Shoot(new Vector2(0, 4));
        arena.Host.Run(0.5f);
        stone.Destroy();

        var reused = arena.Graphics.GetBullet(template, new Vector2(2, 2));
        // The same object has to come back from the pool, or the rest would say nothing about
        // reuse.
        Assert.Same(stone.Owner, reused);
        // The throw's times add up to 2.1 s, of which 0.5 s had passed. A throw left running would
        // have 1.6 s more to drag the stone off its new place, and this run outlasts that.
        arena.Host.Run(2);
        Assert.Equal(new Vector2(2, 2), reused.Position);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AHomingBulletHoldsItsCourseThenTurnsTowardATargetThatIsNotDestroyed(bool destroyed, bool turns)
    {
        using var arena = new Arena();
        var target = SceneObject.Create("target");
        target.Position = new Vector2(4, 0);
        var homing = arena.Graphics.GetBullet(Arena.Bullet(() => new HomingBullet(), "homing"), Vector2.Zero).Require<HomingBullet>();
        // The second value is how long the bullet holds its course: it must still point up at 0.45
        // s, and has from 0.5 to 0.95 s to turn.
        homing.SetdataHomingBullet(40, 0.5f);
        homing.Shoot(3, target, Vector2.UnitY);

        arena.Host.Run(0.45f);
        PatternShapeTests.AssertNear(Vector2.UnitY, homing.Owner.Up);
        // A hidden target is still a target: only its destruction ends the chase.
        target.SetActive(false);
        if (destroyed)
            target.Destroy();
        arena.Host.Run(0.5f);
        // Up.X above 0.5 means that the heading has swung more than 30 degrees from straight up
        // toward the target on the right.
        Assert.Equal(turns, homing.Owner.Up.X > 0.5f);
    }

    [Fact]
    public void AnOrbitingBulletWaitsToBeStartedAndKeepsItsAccelerationWhenAskedTo()
    {
        using var arena = new Arena();
        var orbit = arena.Graphics.GetBullet(Arena.Bullet(() => new RotateAroundBullet(), "orbit"), new Vector2(1, 0))
            .Require<RotateAroundBullet>();
        orbit.Shoot(0, Vector2.UnitY);
        // A negative second value leaves accelerationSpeed as it was, at 3. Setting the orbit up
        // starts nothing: the bullet stays at (1, 0) until StartRotate.
        orbit.SetOrginPoint(Vector2.Zero).SetSpeedRotate(90, -1);
        arena.Host.Run(0.5f);
        Assert.Equal(new Vector2(1, 0), orbit.Owner.Position);
        Assert.Equal(3, orbit.accelerationSpeed);

        orbit.SetSpeedRotate(90, 0).StartRotate();
        // One second at 90 degrees a second is a quarter turn counterclockwise, from (1, 0) to (0,
        // 1).
        arena.Host.Run(1);
        PatternShapeTests.AssertNear(new Vector2(0, 1), orbit.Owner.Position, 0.05f);
    }

    [Fact]
    public void ASineBulletSwaysToTheLeftOfItsHeadingByItsAmplitude()
    {
        using var arena = new Arena();
        var sine = arena.Graphics.GetBullet(Arena.Bullet(() => new SinBullet(), "sine"), Vector2.Zero).Require<SinBullet>();
        sine.SetdataSinBullet(0.5f, 1);
        sine.Shoot(2, -Vector2.UnitY);
        arena.Host.Run(0.25f);

        // A quarter cycle: half a unit down and the full amplitude to the left of "down", which is +x.
        PatternShapeTests.AssertNear(new Vector2(0.5f, -0.5f), sine.Owner.Position, 0.05f);
        // At half a cycle the sway is back near the centre line, while the forward travel has
        // reached 2 * 0.5 = 1 unit.
        arena.Host.Run(0.25f);
        Assert.Equal(-1, sine.Owner.Position.Y, 2);
        Assert.InRange(sine.Owner.Position.X, 0, 0.15f);
    }

    [Fact]
    public void AZigZagMoverStepsDownBesideItsColumnAndNeverOvershootsALeg()
    {
        using var arena = new Arena();
        var mover = SceneObject.Create("zigzag");
        mover.Position = new Vector2(1, 5);
        var zigzag = mover.Add(new MoveTowardZiczac { speed = 3 });
        for (var leg = 0; leg < 5; leg++)
        {
            // Both are read before the run, because reaching the target replaces it with the next
            // one.
            var (target, from) = (zigzag.Target, mover.Position);
            // The sideways offset is measured from the starting column x = 1, not from the last
            // target, so the path cannot drift away from its column.
            Assert.InRange(MathF.Abs(target.X - 1), 0.3f, 2);
            Assert.InRange(from.Y - target.Y, 0.3f, 2);
            // The longest leg allowed is 4 across and 2 down, about 4.5 units or 1.5 s at speed 3,
            // so 3 s is ample.
            arena.Host.RunUntil(() => zigzag.Target != target, 3);

            // It reached the old target and set off toward the new one in the same step.
            Assert.InRange(Vector2.Distance(target, mover.Position), 0, 3 * Time.Step + 1e-4f);
        }
    }

    [Fact]
    public void ABoomerangComesBackTheWayItWent()
    {
        using var arena = new Arena();
        var boomerang = arena.Graphics.GetBullet(Arena.Bullet(() => new Boomerang { speed = 4 }, "boomerang"), Vector2.Zero)
            .Require<Boomerang>();
        // The boomerang needs no Shoot call: it sets off by itself, and two seconds later must
        // head within about 26 degrees of straight left.
        arena.Host.Step(120);

        Assert.Equal(3, boomerang.Phase);
        Assert.True(boomerang.Owner.Right.X < -0.9f, $"heading {boomerang.Owner.Right}");
    }

    /// <summary>
    /// The picture covers 3.5 units at scale 1, so its scale along the bolt is the length over 3.5:
    /// a bolt of 7 gives 2. Its thickness stays at 1.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 0, 0, 1)]
    [InlineData(0, 3.5f, 90, 1)]
    [InlineData(-7, 0, 180, 2)]
    public void LightningStretchesItsPictureFromStartToEnd(float x, float y, float angle, float scale)
    {
        using var arena = new Arena();
        var thunder = Lightning();
        thunder.Setup(Vector2.Zero, new Vector2(x, y));
        arena.Host.Step(2);

        Assert.Equal(angle, MathF.Round(thunder.m_LineObject.Angle));
        Assert.Equal(new Vector2(scale, 1), thunder.m_LineObject.LocalScale);
        Assert.Equal((Vector2.Zero, new Vector2(x, y)), (thunder.m_LineRenderer.From, thunder.m_LineRenderer.To));
        var box = thunder.LineCollider!;
        // The hit box has to grow with the picture, so that the bolt strikes along its whole drawn
        // length.
        Assert.Equal((true, CombatTags.ShieldEnemy, 3.5f * scale), (box.Enabled, box.Tag, box.Size.X));
    }

    /// <summary>
    /// Right of the middle the trap is mirrored to face left; at exactly 0 it stays unmirrored.
    /// </summary>
    [Theory]
    [InlineData(1, -1)]
    [InlineData(0, 1)]
    public void ATrapFacesTheMiddleOfTheScreenAndBitesOnlyOnceArmed(float x, float scaleX)
    {
        using var arena = new Arena();
        var trap = new Template("trap", root =>
        {
            var jaws = root.Child("jaws");
            root.Add(new BlackHoleBullet { trap = jaws, bite = jaws.Add(new CircleCollider(0.3f)), armDelay = 0.5f });
        });
        // The second round starts after the first copy has gone, so a copy that is used again must
        // come back unarmed.
        for (var use = 0; use < 2; use++)
        {
            var copy = arena.Graphics.GetBullet(trap, new Vector2(x, 3));
            var hole = copy.Require<BlackHoleBullet>();
            Assert.Equal(new Vector2(scaleX, 1), hole.trap.LocalScale);
            arena.Host.Run(0.45f);
            Assert.False(hole.bite!.Enabled);
            arena.Host.Run(0.1f);
            Assert.True(hole.bite.Enabled);
            arena.Host.Run(2.5f);
            Assert.False(copy.IsActive);
        }
    }

    [Theory]
    [InlineData(EnemyType.Enemy, false)]
    [InlineData(EnemyType.Boss, true)]
    [InlineData(EnemyType.MiniBoss, true)]
    public void TheClearerWipesOutOrdinaryEnemiesButSparesBossesAndTheirParts(EnemyType type, bool spared)
    {
        using var arena = new Arena();
        var enemy = SceneObject.Create("enemy");
        enemy.Tag = CombatTags.Enemy;
        enemy.Add(new CircleCollider(0.5f));
        var character = enemy.Add(new EnemyBase { type = type, hp = 10 });
        arena.Graphics.GetBullet(Arena.Bullet(() => new ProtectPlane10Bullet(), "clearer"), new Vector2(0, -0.3f));

        arena.Host.Run(0.5f);
        Assert.Empty(arena.Live<ProtectPlane10Bullet>());
        // The health stays at 10 even for the enemy that is wiped out: the clearer removes it
        // without dealing damage, so a check on health alone would miss it.
        Assert.Equal((spared, 10f), (enemy.IsActive && !character.HasLeft, character.hp));
    }

    /// <summary>
    /// Builds the bolt by hand, with the start, end, picture and line objects that it moves. They
    /// are set before Add attaches the component, and isCreateBox asks for the collider that the
    /// caller reads through LineCollider.
    /// </summary>
    private static ThunderBullet Lightning()
    {
        var root = SceneObject.Create("lightning");
        var line = root.Child("line");
        return root.Add(new ThunderBullet
        {
            isCreateBox = true,
            m_StartObject = root.Child("start"),
            m_EndObject = root.Child("end"),
            m_LineObject = root.Child("picture"),
            m_LineRenderer = line.Add(new LineView(Sprite.Load("ships#ship1"))),
            m_SpriteList = [Sprite.Load("ships#ship1"), Sprite.Load("ships#ship1")],
        });
    }
}
