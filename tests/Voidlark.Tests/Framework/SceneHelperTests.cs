/*
 * Checks small helpers for scene objects: percent rolls, a flip of point lists, a sprite that
 * fades after a delay, and a component that removes its object after a time or on a condition.
 * Each test builds its objects in a headless host and runs game time, then looks at alpha, the
 * active flag or the pool's counts.
 */
using Voidlark.Framework.Pooling;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Tests.Framework;

public sealed class SceneHelperTests
{
    [Fact]
    public void PercentRollsNeverPassZeroAndAlwaysPassAHundred()
    {
        // The fixed seed makes the count of passed rolls the same on each run.
        using var host = new HeadlessHost(seed: 3);
        var rolls = Enumerable.Range(0, 2000)
            .Select(_ => (GeneralHelper.RandomPercent(0), GeneralHelper.RandomPercent(100), GeneralHelper.RandomPercent(30))).ToList();
        Assert.DoesNotContain(rolls, roll => roll.Item1 || !roll.Item2);
        // Thirty percent of 2000 rolls is 600, with 100 to either side allowed.
        Assert.InRange(rolls.Count(roll => roll.Item3), 500, 700);
        // The flip negates x, keeps y and sets z to 0.
        Assert.Equal([new Vector3(-1, 2, 0), new Vector3(4, 5, 0)], GeneralHelper.FlipList([new(1, 2, 3), new(-4, 5, 6)]));
    }

    [Fact]
    public void AFadeHoldsTheSpriteOpaqueThenFadesAndStartsOverAtTheNextEnable()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.Create("spark");
        var sprite = owner.Add(new SpriteView { Color = Color.White.WithAlpha(0.2f) });
        owner.Add<DelayFade>();
        Assert.Equal(1, sprite.Color.A);

        host.Run(5);
        // Compared to two decimals, since the fade may just have begun at five seconds.
        Assert.Equal(1, sprite.Color.A, 2);
        host.Run(0.1f);
        owner.SetActive(false);
        var partly = sprite.Color.A;
        Assert.InRange(partly, 0.5f, 0.8f);
        // While the object is off the fade stands still, neither going on nor starting over.
        host.Run(1);
        Assert.Equal(partly, sprite.Color.A);

        owner.SetActive(true);
        Assert.Equal(1, sprite.Color.A);
        host.Run(5.4f);
        Assert.Equal(0, sprite.Color.A);
    }

    [Fact]
    public void APooledEffectGoesBackToThePoolAfterItsTimeOnEverySpawn()
    {
        using var host = new HeadlessHost();
        var effect = new Template("effect",
            root => root.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Pool, ActiveOnEnable = true, TimeLife = 2 }));
        var copy = PoolManager.Spawn(effect);
        host.Run(1.9f);
        Assert.True(copy.IsSpawned());
        host.Run(0.2f);
        Assert.Equal((0, 1), (PoolManager.CountSpawned(effect), PoolManager.CountPooled(effect)));

        Assert.Same(copy, PoolManager.Spawn(effect));
        // The timer is armed by each enable, so a reused copy gets its full two seconds again.
        host.Run(2.1f);
        Assert.False(copy.IsActive);

        // Once warm, a whole life of the effect allocates nothing: effects are spawned by the hundred in a fight.
        Assert.Equal(0, Allocations.Steady(() =>
        {
            PoolManager.Spawn(effect);
            host.Run(2.1f);
        }));
    }

    [Fact]
    public void AConditionAskedForWhileSwitchedOffIsTakenUpAtTheNextEnable()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.Create("marker").Hidden();
        var removal = owner.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Disable });
        var done = false;
        // The object is hidden, so the condition can only be kept until the enable below takes it
        // up.
        removal.StartAutoDestroy(() => done);
        owner.SetActive(true);
        host.Step(3);
        Assert.True(owner.ActiveSelf);
        done = true;
        host.Step(2);
        Assert.False(owner.ActiveSelf);

        // Taken up once only: the next showing stays.
        owner.SetActive(true);
        host.Step(3);
        Assert.True(owner.ActiveSelf);
    }

    [Fact]
    public void AConditionTakenUpAtAnEnableStopsTheTimerThatTheEnableArmed()
    {
        using var host = new HeadlessHost();
        var owner = SceneObject.Create("marker").Hidden();
        var removal = owner.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Disable, ActiveOnEnable = true, TimeLife = 0.1f });
        var done = false;
        removal.StartAutoDestroy(() => done);
        owner.SetActive(true);
        // Five times the timer's 0.1 seconds: had the timer been left running beside the
        // condition, the object would be hidden by now.
        host.Run(0.5f);
        Assert.True(owner.ActiveSelf);
        done = true;
        host.Step(2);
        Assert.False(owner.ActiveSelf);

        // With the condition used up, the next enable has only its timer.
        owner.SetActive(true);
        host.Run(0.2f);
        Assert.False(owner.ActiveSelf);
    }
}
