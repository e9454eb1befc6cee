/*
 * Covers what sets the mini bosses apart: health shared with scaled parts, the hounds' tether and
 * paired strikes, the twins' joint strike, and where stones land. The fights spawn a template on a
 * Battlefield and run until the bolts are active, then shoot off a part or a twin and check what
 * stops and what carries on. The placement rules are tested by calling SecondHeadX and Spot
 * directly.
 */
using Voidlark.Attacks.Bosses.Mini02;
using Voidlark.Attacks.Bosses.Mini04;
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Special;
using Voidlark.Content;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class MiniBossTests
{
    [Fact]
    public void A_wave_scales_a_mini_boss_with_its_parts()
    {
        using var field = new Battlefield();
        var root = SceneObject.Create("mini");
        var parts = new[] { 50f,
            70f }.Select(hp => root.Child("part").Add(new PartBossBase { type = EnemyType.MiniBoss, hpMax = hp })).ToArray();
        var mini = root.Add(new MiniBossBase { parts = parts });
        Assert.Equal(120, mini.hp);
        // The factor reaches the parts as well: 120, 50 and 70 become 144, 60 and 84. Rounding
        // hides the float error of 1.2.
        mini.HPMaxChange(mini.hpMax * 1.2f, 1.2f);
        Assert.Equal((144f, 60f, 84f), (float.Round(mini.hpMax, 3), float.Round(parts[0].hpMax, 3), float.Round(parts[1].hp, 3)));
        // The hit of 70 comes off the total in full, 144 - 70 = 74, though the part had 60. Once
        // that part is dead, the next hit leaves a total of the other part's health alone, 84 - 4
        // = 80.
        parts[0].TakeHitDamage(70);
        Assert.Equal(74, mini.hp, 3);
        parts[0].Die();
        parts[1].TakeHitDamage(4);
        Assert.Equal(80, mini.hp, 3);
    }

    [Fact]
    public void The_hounds_string_their_tether_once_strike_down_a_column_and_lose_the_tether_with_a_head()
    {
        using var field = new Battlefield();
        var hounds = Mini02.Templates[0].Spawn();
        var attack = hounds.Owner.Require<BossAttack>();
        var tether = hounds.Owner.Children.Single(child => child.Name == "Tether");
        field.Host.Run(2.6f);
        Assert.True(tether.IsActive);
        // The tether pattern has left the rotation by now, which is what keeps it from being
        // strung a second time.
        Assert.DoesNotContain(attack.attackInfors, pattern => pattern is MiniBoss2Component2);

        // The bolts are inactive until they strike, so a search of active children alone would
        // miss them.
        var strikes = hounds.Owner.GetAllInChildren<ThunderBullet>(includeInactive: true);
        field.Host.RunUntil(() => strikes.All(strike => strike.Owner.IsActive), timeout: 10);
        // The order is crossed: parts[1] is the first head, whose place decides where the other
        // one stops.
        var (head1, head2) = (hounds.parts[1].Owner.Position.X, hounds.parts[0].Owner.Position.X);
        Assert.Equal(MiniBoss2Component.SecondHeadX(head1), head2, 3);

        // Each bolt falls straight down its column for as long as it lasts: a head that swayed would sweep it aside.
        for (var step = 0; step < 30; step++)
        {
            field.Host.Step(2);
            Assert.All(strikes.Where(strike => strike.Owner.IsActive),
                strike => Assert.Equal(strike.m_StartObject.Position.X, strike.m_EndObject.Position.X, 2));
        }

        hounds.parts[0].TakeHitDamage(hounds.parts[0].hp + 1);
        field.Host.Step(2);
        Assert.False(hounds.parts[0].IsActiving);
        Assert.False(tether.IsActive);
        Assert.False(hounds.HasLeft);

        // Between strikes the hub and the head that is left fire fangs; the lost head's fan is silent.
        Assert.Single(attack.attackInfors, pattern => pattern.influenceParts.Contains(hounds.parts[0]) && !pattern.IsActive);
        field.Host.RunUntil(() => field.Graphics.Owner.Children.Any(child => child.IsActive && child.Get<FrontBullet>() is not null),
            timeout: 20);
    }

    [Fact]
    public void The_twins_strike_a_column_and_a_move_that_ends_after_one_falls_lights_nothing()
    {
        using var field = new Battlefield();
        // A ship that their cinders cannot end the game for.
        Battlefield.Ship(new Vector2(0, -4)).SetImmortal(60);
        var twins = Twins.Templates[0].Spawn();
        var strikes = twins.Owner.GetAllInChildren<ThunderBullet>(includeInactive: true);
        field.Host.RunUntil(() => strikes.All(strike => strike.Owner.IsActive), timeout: 10);
        Assert.Equal(3.6f, twins.groupTrans.Position.Y, 3);
        Assert.True(twins.lineThunder.IsActive);
        // Waits until the twins are apart again, near -3 and 3, so that the next slide starts from
        // the sides.
        field.Host.RunUntil(() => twins.enemy1.Position.X < -2.99f && twins.enemy2.Position.X > 2.99f, timeout: 10);

        // Shot down in the middle of the next slide: the survivor's slide ends, but strikes nothing.
        field.Host.Run(Twins.Tunings[0].Lead - 0.5f);
        var first = twins.enemy1.Require<TwinEnemy>();
        first.TakeHitDamage(first.hp + 1);
        field.Host.Run(3);
        // The slide has run to its end, yet neither the line between the twins nor a bolt may
        // light with one twin gone.
        Assert.True(twins.isCheck);
        Assert.False(twins.lineThunder.IsActive);
        Assert.DoesNotContain(strikes, strike => strike.Owner.IsActive);
        Assert.True(twins.enemy2.IsActive);

        // The survivor fights on with its own guns.
        var guns = twins.enemy2.Require<BossAttack>();
        // Counts completions rather than different patterns, so one pattern ending twice is
        // enough.
        var ended = 0;
        foreach (var pattern in guns.attackInfors)
            pattern.AddListenCompleteAttack(() => ended++);
        field.Host.RunUntil(() => ended >= 2, timeout: 10);
    }

    /// <summary>
    /// The second head stops 0.65 from the first on the side of the middle: 2 gives 1.35 and -2
    /// gives -1.35. A first head at exactly 0 counts as being on the right, so the second goes to
    /// -0.65.
    /// </summary>
    [Theory]
    [InlineData(2f, 1.35f)]
    [InlineData(-2f, -1.35f)]
    [InlineData(0f, -0.65f)]
    public void The_second_head_stops_toward_the_middle_of_the_first(float first, float second) =>
        Assert.Equal(second, MiniBoss2Component.SecondHeadX(first), 4);

    [Fact]
    public void Stones_land_above_and_below_either_side_of_the_thrower_within_the_field()
    {
        using var arena = new Voidlark.Tests.Attacks.Arena();
        // Repeated because a spot is checked against a range, not one fixed place. With the
        // thrower at (-3, 2), stones 0 and 1 land to its left and 2 and 3 to its right; the even
        // ones land above it and the odd ones below, at least half a unit away in height.
        for (var i = 0; i < 50; i++)
        {
            var spots = Enumerable.Range(0, 4).Select(stone => MiniBoss4Component.Spot(stone, new Vector2(-3, 2))).ToArray();
            Assert.All(spots[..2], spot => Assert.InRange(spot.X, -4, -3.5f));
            Assert.All(spots[2..], spot => Assert.InRange(spot.X, -2, 3.5f));
            Assert.All(new[] { spots[0], spots[2] }, spot => Assert.InRange(spot.Y, 2.5f, 4));
            Assert.All(new[] { spots[1], spots[3] }, spot => Assert.InRange(spot.Y, 0, 1.5f));
        }
    }
}
