/*
 * Plays boss and mini boss fights on a simulated Battlefield and checks their flight, attack
 * rotation, damage to parts, death and timed win. A typical test puts a ship on the field, spawns
 * a fighter from a template, adds it to field.Loader.enemies and steps field.Host, then reads the
 * parts, the patterns in BossAttack or the counted events. The health of the parts makes up the
 * boss's own, and a pattern tied to a part falls silent with it. Template turns a name and a
 * difficulty index into the template to spawn, here and in the tests of how bosses look.
 */
using Voidlark.Attacks;
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Content;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class BossFightTests
{
    /// <summary>
    /// Names with a difficulty index from 0 to 2. Each Boss entry runs at 2, and also at 0 if its
    /// number is odd or at 1 if it is even. A name added here needs its own arm in Template.
    /// </summary>
    public static TheoryData<string, int> Fighters => new()
    {
        { "Boss01", 0 }, { "Boss01", 2 }, { "Boss02", 1 }, { "Boss02", 2 }, { "Boss03", 0 }, { "Boss03", 2 }, { "Boss04", 1 },
        { "Boss04", 2 }, { "Boss05", 0 }, { "Boss05", 2 }, { "Boss06", 1 }, { "Boss06", 2 }, { "Boss07", 0 }, { "Boss07", 2 },
        { "Boss08", 1 }, { "Boss08", 2 },
        { "Boss09", 0 }, { "Boss09", 2 }, { "Boss10", 1 }, { "Boss10", 2 }, { "Boss11", 0 }, { "Boss11", 2 }, { "Boss12", 1 },
        { "Boss12", 2 },
        { "Mini01", 0 }, { "Mini02", 1 }, { "Mini03", 2 }, { "Mini04", 0 }, { "Mini04", 2 }, { "Mini05", 0 }, { "Mini05", 2 },
        { "Mini06", 1 }, { "Mini07", 0 }, { "Mini07", 2 },
    };

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_fighter_flies_in_fires_and_dies_once_its_parts_are_shot_off_whichever_goes_first(string name, int difficulty)
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        var template = Template(name, difficulty);
        var fighter = template.Spawn().Require<PartAssembly>();
        field.Loader.enemies.Add(fighter);
        var fired = 0;
        for (var step = 0; step < 60 * 12; step++)
        {
            field.Host.Step();
            // Bullets come and go, so the highest count seen is kept; the count at the last step
            // alone could be 0 between volleys.
            fired = Math.Max(fired, field.Graphics.Owner.Children.Count(child => child.IsActive && child.Get<BulletBase>() is not null));
        }
        Assert.True(fired > 0);

        // The parts go from last to first here, while the Boss01 test below starts with the first,
        // so between them both orders are covered.
        foreach (var part in fighter.parts.Reverse())
        {
            // Checked before each hit: the fighter must stay as long as one part lives, and leave
            // after the last.
            Assert.False(fighter.HasLeft);
            part.TakeHitDamage(part.hp + 1);
            field.Host.Run(3);
        }
        Assert.True(fighter.HasLeft);
        // The death is announced once for the whole fighter, not once for each part.
        Assert.Equal(1, field.Count(EventKey.ENEMYDEAD));
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_pattern_of_a_fighter_comes_round_in_its_rotation(string name, int difficulty)
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        var fighter = Template(name, difficulty).Spawn().Require<PartAssembly>();
        field.Loader.enemies.Add(fighter);
        var attack = fighter.Owner.Require<BossAttack>();
        var patterns = attack.attackInfors.ToArray();
        // A set, so a short pattern that completes several times cannot stand in for one that has
        // not come round yet.
        var ended = new HashSet<EnemyAttackComponent>();
        foreach (var pattern in patterns)
            pattern.AddListenCompleteAttack(() => ended.Add(pattern));
        field.Host.RunUntil(() => ended.Count == patterns.Length, timeout: 90);
    }

    /// <summary>
    /// The second value must match an arm of Live, where any other kind counts as a plain bullet.
    /// </summary>
    public static TheoryData<string, string> SpawnedKinds => new() { { "Mini06", "boomerang" }, { "Mini06", "zig-zag" },
        { "Boss12", "splitting" } };

    /// <summary>The bullets that only a spawner fires are in the shipped fights, and each of them moves off on its own.</summary>
    [Theory]
    [MemberData(nameof(SpawnedKinds))]
    public void The_spawner_bullets_fly_in_the_shipped_fights(string name, string kind)
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        field.Loader.enemies.Add(Template(name, 0).Spawn().Require<PartAssembly>());
        SceneObject? seen = null;
        // The condition also stores the bullet it finds, so seen is set once the wait ends.
        field.Host.RunUntil(() => (seen = Live(field, kind).FirstOrDefault()) is not null, timeout: 90);
        var from = seen!.Position;
        field.Host.Run(0.5f);
        // A bullet that has already gone within the half second passes too, as it has no later
        // position to compare.
        Assert.True(!seen.IsActive || Vector2.Distance(seen.Position, from) > 0.2f);
        if (kind == "splitting")
        {
            // The field already holds plain bullets, so the burst shows as a rise: with 10 of them
            // before, at least 15 must be live at once.
            var pieces = Live(field, "plain").Count();
            field.Host.RunUntil(() => Live(field, "plain").Count() > pieces + 4, timeout: 3);
        }
    }

    /// <summary>
    /// Finds the live bullets of a kind, searching afresh each time the result is read.
    /// PreFrontBullet is itself a FrontBullet, so the plain arm has to leave it out, or an unburst
    /// bullet would count as one of its own pieces.
    /// </summary>
    private static IEnumerable<SceneObject> Live(Battlefield field,
        string kind) => field.Graphics.Owner.Children.Where(child => child.IsActive && kind switch
        {
            "boomerang" => child.Get<Boomerang>() is not null,
            "zig-zag" => child.Get<MoveTowardZiczac>() is not null,
            "splitting" => child.Get<PreFrontBullet>() is not null,
            _ => child.Get<FrontBullet>() is { } front && front is not PreFrontBullet,
        });

    [Fact]
    public void A_boss_flies_in_rotates_its_patterns_loses_its_parts_one_by_one_and_dies()
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        var boss = Boss01.Templates[0].Spawn();
        field.Loader.enemies.Add(boss);
        var attack = boss.Owner.Require<BossAttack>();
        var bar = new List<float>();
        boss.OnHealthChanged += bar.Add;
        var (right, left) = (boss.parts[0], boss.parts[1]);
        // Both guns have this much health, and the boss's total is their sum.
        var gun = Boss01.Tunings[0].PartHp[0];
        Assert.Equal(2 * gun, boss.hpMax);

        field.Host.Run(1);
        // One second in, the boss is still flying in: the hit must cost the gun nothing and leave
        // the health bar unmoved.
        right.TakeHitDamage(100);
        Assert.Equal(gun, right.hp);
        Assert.Empty(bar);

        // Records the pattern index each time it changes. Five entries are enough to show the
        // rotation wrap from 2 back to 0.
        var played = new List<int> { attack.currentAttackIndex };
        field.Host.RunUntil(() =>
        {
            if (played[^1] != attack.currentAttackIndex)
                played.Add(attack.currentAttackIndex);
            return played.Count == 5;
        }, timeout: 60);
        Assert.Equal([0, 1, 2, 0, 1], played);
        Assert.Contains(field.Graphics.Owner.Children, child => child.IsActive && child.Get<FrontBullet>() is not null);

        // The 100 beyond the gun's health must not spill over to the other gun: after 1 more
        // damage there, the bar reads (gun - 1) / (2 * gun), just under a half.
        right.TakeHitDamage(gun + 100);
        field.Host.Step();
        Assert.False(right.Owner.IsActive);
        Assert.True(boss.Owner.Children.Single(child => child.Name == "Stump 0").IsActive);
        Assert.False(attack.attackInfors[0].IsActive);
        left.TakeHitDamage(1);
        Assert.Equal((gun - 1) / (2 * gun), bar[^1]);

        // The rotation passes over the silenced spread and keeps the other two going.
        field.Host.Run(20);
        Assert.NotEqual(0, attack.currentAttackIndex);

        // The left gun has already lost 1, so this takes it to exactly 0, which must count as
        // dead.
        left.TakeHitDamage(gun - 1);
        field.Host.Step(2);
        Assert.Equal(1, field.Count(EventKey.ENEMYDEAD));
        Assert.True(boss.HasLeft);
    }

    [Fact]
    public void The_gantry_turns_its_axis_to_the_ship_and_hangs_upright_while_it_does()
    {
        using var field = new Battlefield();
        var ship = Battlefield.Ship(new Vector2(2.5f, -4)).Owner;
        var boss = Boss09.Templates[0].Spawn();
        field.Loader.enemies.Add(boss);
        field.Host.Run(6);
        // The boss's own Up points at the ship, which is below it, so the Frame child has to be
        // turned half round against its parent to hang upright. A dot product above 0.999 allows
        // about 2.5 degrees of error.
        var aim = Vector2.Normalize(ship.Position - boss.Owner.Position);
        Assert.True(Vector2.Dot(aim, boss.Owner.Up) > 0.999f);
        var frame = boss.Owner.Children.Single(child => child.Name == "Frame");
        Assert.True(Vector2.Dot(frame.Up, -aim) > 0.999f);
        Assert.True(frame.Up.Y > 0.9f);
    }

    [Fact]
    public void The_gantry_keeps_firing_from_its_core_once_every_gun_but_one_is_shot_off()
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(0, -4));
        var boss = Boss09.Templates[1].Spawn();
        field.Loader.enemies.Add(boss);
        var attack = boss.Owner.Require<BossAttack>();
        field.Host.Run(6);
        foreach (var part in boss.parts.Skip(1))
            part.TakeHitDamage(part.hp + 1);
        field.Host.Step(2);
        Assert.False(boss.HasLeft);

        var fired = new HashSet<EnemyAttackComponent>();
        // Patterns with no influenceParts depend on no gun, so they must still complete when just
        // the first part is left.
        foreach (var pattern in attack.attackInfors.Where(pattern => pattern.influenceParts.Length == 0))
            pattern.AddListenCompleteAttack(() => fired.Add(pattern));
        field.Host.RunUntil(() => fired.Count == 2, timeout: 60);
    }

    [Fact]
    public void A_direct_hit_on_the_boss_lands_on_its_first_living_part()
    {
        using var field = new Battlefield();
        var boss = Boss02.Templates[0].Spawn();
        var bar = new List<float>();
        boss.OnHealthChanged += bar.Add;
        var (first, second, third) = (boss.parts[0].hpMax, boss.parts[1].hpMax, boss.parts[2].hpMax);
        field.Host.Run(6);
        boss.parts[0].TakeHitDamage(first);
        field.Host.Step();

        boss.TakeHitDamage(50);
        Assert.Equal(second - 50, boss.parts[1].hp);
        Assert.Equal(second + third - 50, boss.hp);
        // The bar divides by the full health of the three parts, the dead one included. With parts
        // of 100, 200 and 300 it would read (200 + 300 - 50) / 600 = 0.75.
        Assert.Equal((second + third - 50) / (first + second + third), bar[^1]);
    }

    [Fact]
    public void A_boss_that_finds_its_stop_from_the_view_waits_half_a_second_before_it_moves_at_all()
    {
        using var field = new Battlefield();
        var boss = SceneObject.Create("boss");
        boss.Add(new BossBase { type = EnemyType.Boss });
        var move = boss.Add(new Boss06Move { pathAppear = [new(0, 9), new(0, 5)], positonMoves = [new(1, 3)], delayAppear = 0 });
        // The wait holds even though delayAppear is 0; the checks at 0.4 s and 0.6 s lie either
        // side of the half second.
        field.Host.Run(0.4f);
        Assert.False(move.CanMove());
        field.Host.Run(0.2f);
        // The last point of the path, given as 5, has been replaced by a height 5.9 below the top
        // of the view. The first Move then flies this path.
        Assert.Equal(Camera.ViewportToWorld(Vector2.One).Y - 5.9f, move.pathAppear[^1].Y, 3);
        Assert.True(move.CanMove());
        move.Move();
        Assert.True(move.IsMoveAppear());
    }

    [Fact]
    public void A_paused_boss_resting_between_moves_starts_no_move_until_it_is_resumed()
    {
        using var field = new Battlefield();
        var boss = SceneObject.Create("boss");
        var move = boss.Add(new BossMove
        {
            pathAppear = [new(0, 5)], appearDuration = 0.1f, delayAppear = 0, positonMoves = [new(2, 5)], moveAroundDuratiion = 2,
            moveAroundDelay = 0,
        });
        Assert.True(move.CanMove());
        move.Move();
        // Long enough for the 0.1 s flight in to end, so the pause falls between moves. With
        // moveAroundDelay at 0, the pause is the one thing that holds the next move back.
        field.Host.Run(0.2f);
        move.PauseMove();
        field.Host.Run(1);
        Assert.False(move.CanMove());
        move.ResumeMove();
        Assert.True(move.CanMove());
    }

    [Theory]
    [InlineData(GameState.Playing, true)]
    [InlineData(GameState.Lose, false)]
    public void A_timed_win_waits_until_the_game_is_played(GameState state, bool wins)
    {
        using var field = new Battlefield();
        var boss = Boss01.Templates[0].Spawn();
        boss.Owner.Add(new BossAutoDefeat { bossBase = boss, liveDuration = 1 });
        var won = 0;
        EventDispatcher.Instance.AddListener(EventKey.MANAGER_WIN, _ => won++);
        field.Host.Run(0.5f);
        // Set at 0.5 s, before the boss's one second is up, so the state is in place when the time
        // runs out.
        GameManager.SetState(state);
        field.Host.Run(7);
        Assert.False(boss.Owner.Require<BossAttack>().Enabled);
        Assert.Equal(wins ? 1 : 0, won);

        GameManager.SetState(GameState.Playing);
        // Returning to play releases the win that was held back, and must not repeat one already
        // sent, so both cases end at 1.
        field.Host.Step();
        Assert.Equal(1, won);
    }

    /// <summary>
    /// The last arm takes any name not listed above it, so a fighter without an arm of its own
    /// would be tested as Mini07.
    /// </summary>
    internal static Template Template(string name, int difficulty) => name switch
    {
        "Boss01" => Boss01.Templates[difficulty].Untyped,
        "Boss02" => Boss02.Templates[difficulty].Untyped,
        "Boss03" => Boss03.Templates[difficulty].Untyped,
        "Boss04" => Boss04.Templates[difficulty].Untyped,
        "Boss05" => Boss05.Templates[difficulty].Untyped,
        "Boss06" => Boss06.Templates[difficulty].Untyped,
        "Boss07" => Boss07.Templates[difficulty].Untyped,
        "Boss08" => Boss08.Templates[difficulty].Untyped,
        "Boss09" => Boss09.Templates[difficulty].Untyped,
        "Boss10" => Boss10.Templates[difficulty].Untyped,
        "Boss11" => Boss11.Templates[difficulty].Untyped,
        "Boss12" => Boss12.Templates[difficulty].Untyped,
        "Mini01" => Mini01.Templates[difficulty].Untyped,
        "Mini02" => Mini02.Templates[difficulty].Untyped,
        "Mini03" => Mini03.Templates[difficulty].Untyped,
        "Mini04" => Mini04.Templates[difficulty].Untyped,
        "Mini05" => Mini05.Templates[difficulty].Untyped,
        "Mini06" => Mini06.Templates[difficulty].Untyped,
        _ => Mini07.Templates[difficulty].Untyped,
    };
}
