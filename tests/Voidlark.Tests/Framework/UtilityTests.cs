/*
 * Checks small framework helpers at their edges: the time scale's limits, the shuffle bag's
 * cycles, delayed callbacks and layer mask lookup. All but the mask test run inside a
 * HeadlessHost.
 */
using Voidlark.Framework.Utilities;

namespace Voidlark.Tests.Framework;

public sealed class UtilityTests
{
    /// <summary>
    /// Too large a value is cut to 1 silently, while a negative one becomes 0 and also logs one
    /// error.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0)]
    [InlineData(2f, 1f, 0)]
    [InlineData(-0.1f, 0f, 1)]
    public void TheTimeScaleEndsBetweenZeroAndOneAndANegativeOneIsReported(float asked, float set, int errors)
    {
        using var host = new HeadlessHost();
        TimeScale.SetTimeScale(asked);
        Assert.Equal(set, TimeScale.GetTimeScale());
        Assert.Equal(errors,
            host.Messages.Count(entry => entry is { Level: LogLevel.Error, Message: "Set time scale must larger than 0" }));
    }

    [Fact]
    public void ABagDealsEachElementOncePerCycleAndAnAdditionStartsANewCycle()
    {
        using var host = new HeadlessHost(seed: 7);
        var bag = new ShuffleBag<string>(["a", "b", "c"]);
        for (var cycle = 0; cycle < 20; cycle++)
            Assert.Equal(["a", "b", "c"], new[] { bag.Next(), bag.Next(), bag.Next() }.Order());

        // One element is drawn and two remain, yet the next four draws give all four: Add drops
        // the rest of the old cycle.
        bag.Next();
        bag.Add("d");
        Assert.Equal(["a", "b", "c", "d"], new[] { bag.Next(), bag.Next(), bag.Next(), bag.Next() }.Order());
        Assert.Null(new ShuffleBag<string>().Next());
        var one = new ShuffleBag<int>([5]);
        Assert.Equal([5, 5, 5], new[] { one.Next(), one.Next(), one.Next() });
    }

    [Fact]
    public void AScheduledCallRunsOnRealTimeWhileTheGameIsFrozen()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        TimeScale.SetTimeScale(0);
        Callback.CallSchedule(() => calls.Add("call"), 2, () => calls.Add("finish"));
        // Without a call to make, the finish action is dropped too, so "orphan" must not turn up
        // below.
        Callback.CallSchedule(null, 0, () => calls.Add("orphan"));
        host.Run(1.9f);
        Assert.Empty(calls);
        host.Run(0.2f);
        Assert.Equal(["call", "finish"], calls);
    }

    /// <summary>
    /// Layer 33 is 100001 in binary; its low five bits give 1, the bit set in 0b10. int.MinValue
    /// has only bit 31 set.
    /// </summary>
    [Theory]
    [InlineData(0b10, 1, true)]
    [InlineData(0b10, 33, true)]
    [InlineData(0b10, 0, false)]
    [InlineData(int.MinValue, 31, true)]
    public void OnlyTheLowFiveBitsOfALayerCount(int mask, int layer, bool expected) =>
        Assert.Equal(expected, LayerMaskHelper.HasLayer(mask, layer));
}
