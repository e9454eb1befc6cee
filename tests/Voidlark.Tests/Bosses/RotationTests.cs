/*
 * Checks how BossAttack rotates through a boss's patterns: which ones it drops, which it passes
 * to, and how long it stays quiet at first. Carrier builds a boss from Quick patterns, which count
 * their shots and end a frame later, and a Driver that runs the rotation every frame. The tests
 * let the battlefield's host run and compare the shot counts, the current pattern and the two
 * pattern lists.
 */
using Voidlark.Attacks;
using Voidlark.Combat;
using Voidlark.Combat.Bosses;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class RotationTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void One_shot_patterns_leave_during_the_walk_and_the_last_one_left_repeats(bool sequent)
    {
        using var field = new Battlefield();
        // The extra goes into attackExtends, so one-shots are seen leaving both lists.
        var extra = new Quick(oneShot: true);
        var (attack, patterns) = Carrier(sequent, [extra], new Quick(oneShot: true), new Quick(oneShot: false), new Quick(oneShot: true));

        // About two seconds of this are the quiet start; the rest is ample for each one-shot to
        // have its single turn at a rate of 0.1.
        field.Host.Run(4);
        Assert.Equal([patterns[1]], attack.attackInfors);
        Assert.Empty(attack.attackExtends);
        Assert.Equal(1, extra.Fired);
        var before = patterns[1].Fired;
        // With one pattern left the rotation must come back to it again and again, not stop after
        // one turn.
        field.Host.Run(1);
        Assert.True(patterns[1].Fired >= before + 3);
    }

    [Fact]
    public void A_silenced_pattern_in_play_hands_over_and_a_boss_with_none_left_idles()
    {
        using var field = new Battlefield();
        // The first two patterns depend on this one part, so its death silences both at once and
        // only the third can take over.
        var part = SceneObject.Create("part").Add(new PartBossBase { hpMax = 10 });
        var (attack, patterns) = Carrier(true, [], new Quick(oneShot: false) { influenceParts = [part] },
            new Quick(oneShot: false) { influenceParts = [part] }, new Quick(oneShot: false));
        field.Host.Run(2.5f);
        part.Die();
        field.Host.Run(1);
        Assert.Same(patterns[2], attack.Current);
        // Taken after the handover, so any later shot from a silenced pattern shows as a
        // difference.
        var fired = patterns.Select(pattern => pattern.Fired).ToArray();
        field.Host.Run(1);
        Assert.Equal(fired[..2], patterns[..2].Select(pattern => pattern.Fired));
        Assert.True(patterns[2].Fired > fired[2]);

        patterns[2].ShutdownAttack();
        field.Host.Run(1);
        Assert.Equal(patterns[2].Fired, patterns.Sum(pattern => pattern.Fired) - fired[..2].Sum());
    }

    [Fact]
    public void Nothing_counts_down_or_fires_in_the_quiet_start()
    {
        using var field = new Battlefield();
        var extra = new Quick(oneShot: false);
        var (_, patterns) = Carrier(true, [extra], new Quick(oneShot: false));
        // Just short of the two quiet seconds. The countdown must still stand at its full rate,
        // which shows that it is held and not merely running without firing.
        field.Host.Run(1.95f);
        Assert.Equal(0, patterns[0].Fired + extra.Fired);
        Assert.Equal(Quick.Rate, patterns[0].FireCountdown);
        field.Host.Run(0.3f);
        Assert.Equal(1, patterns[0].Fired);
    }

    /// <summary>
    /// Everything is put on one object, with the patterns and extras in place before the BossAttack
    /// that lists them. The spreads copy the arrays, so the returned patterns keep their indexes
    /// when the rotation drops entries from its own lists.
    /// </summary>
    private static (BossAttack Attack, Quick[] Patterns) Carrier(bool sequent, Quick[] extras, params Quick[] patterns)
    {
        var root = SceneObject.Create("boss");
        root.Add(new BossBase { type = EnemyType.Boss, parts = [] });
        foreach (var pattern in patterns.Concat(extras))
            root.Add(pattern);
        var attack = new BossAttack { attackSequent = sequent, attackInfors = [.. patterns], attackExtends = [.. extras] };
        root.Add(attack);
        root.Add(new Driver(attack));
        return (attack, patterns);
    }

    /// <summary>Fires at once and ends the next frame; a one-shot asks to leave inside its attack, as the lightning does.</summary>
    private sealed class Quick(bool oneShot) : EnemyAttackComponent
    {
        public const float Rate = 0.1f;

        public int Fired { get; private set; }

        public override void Initalize()
        {
            // Set before the base call, so that the base initialisation already works with this
            // rate.
            fireRate = Rate;
            base.Initalize();
        }

        public override void Attacking()
        {
            Fired++;
            // Asked for while the attack is still running, so the rotation has to cope with a
            // pattern that leaves before it has ended.
            if (oneShot)
                RequestRemoval();
            After(Wait.NextFrame, EndAttack);
        }
    }

    private sealed class Driver(BossAttack attack) : Component
    {
        protected override void OnUpdate()
        {
            // Counts down before it attacks, so a pattern whose wait runs out in this frame can
            // fire in the same frame.
            attack.Countdown();
            attack.Attack();
        }
    }
}
