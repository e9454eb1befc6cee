/*
 * Checks when an enemy attack may start, through small weapons that record the time of each start.
 * The cycle under test is arming with Initalize, counting down each frame, attacking, and
 * EndAttack, which tells the listeners and begins the next cool-down. HalfSecondBurst ends later
 * through a wait, InstantShot inside its own call, so both ways of ending are covered.
 */
using Voidlark.Attacks;
using Voidlark.Combat.Actors;

namespace Voidlark.Tests.Attacks;

public sealed class AttackCycleTests
{
    [Fact]
    public void AnAttackWaitsForAFullCoolDownAfterArmingAndAfterEachEnd()
    {
        using var host = new HeadlessHost();
        var weapon = Driven(new HalfSecondBurst { fireRate = 2 });
        // Rounding to the nearest half second absorbs frame lag: a start at 2.02 gives 4.04, then
        // 4, then 2. A fifth start would fall at 12 s, after the run.
        host.Run(10);

        // Armed at 0: attacks start at 2, 4.5, 7 and 9.5 s and each lasts 0.5 s.
        Assert.Equal([2f, 4.5f, 7f, 9.5f], weapon.Starts.Select(start => MathF.Round(start * 2) / 2));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void AListenerThatAttacksAgainAtOnceIsRefusedUnlessThereIsNoCoolDown(float fireRate, int expectedStarts)
    {
        using var host = new HeadlessHost();
        var weapon = SceneObject.Create("boss").Add(new InstantShot { fireRate = fireRate });
        weapon.Initalize();
        // EndAttack calls this from within Attacking, before the first Attack has returned. The
        // count check allows one retry only, or a weapon without cool-down would recurse without
        // end.
        weapon.AddListenCompleteAttack(() =>
        {
            if (weapon.Starts.Count == 1)
                weapon.Attack();
        });
        // The loop stops at the first start, so a second one can come only from the listener.
        for (var i = 0; i < 90 && weapon.Starts.Count == 0; i++)
        {
            weapon.Countdown();
            weapon.Attack();
            host.Step();
        }

        Assert.Equal(expectedStarts, weapon.Starts.Count);
    }

    [Fact]
    public void TheDeathOfAnyInfluencePartSilencesThePatternForGoodButLetsTheRunningAttackEnd()
    {
        using var host = new HeadlessHost();
        var parts = new[] { SceneObject.Create("left").Add(new Part()), SceneObject.Create("right").Add(new Part()) };
        var weapon = Driven(new HalfSecondBurst { fireRate = 0.1f, influenceParts = parts });
        host.Run(0.3f);
        Assert.True(weapon.IsAttacking);

        // The burst began near 0.1 s and ends near 0.6 s, so the death at 0.3 s falls in its
        // middle.
        parts[1].Die();
        host.Run(0.5f);
        Assert.False(weapon.IsAttacking);
        Assert.False(weapon.CanAttack());
        // At 0.6 s a cycle, a pattern still alive would start again several times in these two
        // seconds.
        host.Run(2);
        Assert.Single(weapon.Starts);
    }

    private static T Driven<T>(T weapon) where T : EnemyAttackComponent
    {
        var carrier = SceneObject.Create("boss");
        carrier.Add(weapon);
        carrier.Add(new Driver(weapon));
        return weapon;
    }

    /// <summary>Arms its weapon when enabled, then counts it down and asks it to attack every frame, as the boss's driver does.</summary>
    private sealed class Driver(AttackComponent weapon) : Component
    {
        protected override void OnEnable() => weapon.Initalize();

        protected override void OnUpdate()
        {
            weapon.Countdown();
            weapon.Attack();
        }
    }

    private sealed class HalfSecondBurst : EnemyAttackComponent
    {
        public List<float> Starts { get; } = [];

        public override void Attacking()
        {
            Starts.Add(Time.Now);
            After(Wait.Seconds(0.5f), EndAttack);
        }
    }

    private sealed class InstantShot : EnemyAttackComponent
    {
        public List<float> Starts { get; } = [];

        public override void Attacking()
        {
            Starts.Add(Time.Now);
            EndAttack();
        }
    }

    private sealed class Part : CharacterBase
    {
        public override bool IsDead => false;
    }
}
