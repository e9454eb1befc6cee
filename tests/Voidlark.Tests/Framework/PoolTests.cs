/*
 * Checks the life of pooled copies: spawning, recycling, pools made ahead, and what is forgotten
 * or destroyed. The tests call the static side of the pool manager and compare its counts of
 * spawned and waiting copies, which are kept for each template. A component on every copy writes
 * to a journal when it is enabled or disabled, which shows the order of posing and waking. The
 * last tests launch catalogs of scenes to see what a pool keeps when the scene changes.
 */
using Voidlark.Framework.Pooling;

namespace Voidlark.Tests.Framework;

public sealed class PoolTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ARecycledCopyComesBackPosedBeforeItWakesAndOldestFirst()
    {
        using var host = new HeadlessHost();
        var template = Shot();
        var a = PoolManager.Spawn(template, new Vector2(1, 2));
        var b = PoolManager.Spawn(template, new Vector2(3, 4));
        // The note reads its position inside OnEnable, so these entries hold only if the pose is
        // set before the copy wakes.
        Assert.Equal(["enable at <1, 2>", "enable at <3, 4>"], journal);
        Assert.Equal(0, PoolManager.CountPooled(template));

        a.Recycle();
        b.Recycle();
        Assert.Equal((2, 0), (PoolManager.CountPooled(template), PoolManager.CountSpawned(template)));
        Assert.False(a.IsActive);
        // A waiting copy is parked under the manager's own object, not where it was last used.
        Assert.Same(PoolManager.Instance.Owner, a.Parent);

        var parent = SceneObject.Create("parent", null);
        parent.Position = new Vector2(10, 0);
        Assert.Same(a, PoolManager.Spawn(template, parent, new Vector2(5, 6), 90));
        Assert.Same(b, PoolManager.Spawn(template));
        // The range skips the two first wakings. The first copy wakes at its parent's (10, 0) plus
        // the local (5, 6), so at (15, 6); the second was spawned without a position and wakes at
        // zero, not at its old (3, 4).
        Assert.Equal(["disable", "disable", "enable at <15, 6>", "enable at <0, 0>"], journal[2..]);
        Assert.Equal(90, a.LocalAngle);
        Assert.Same(parent, a.Parent);
    }

    [Fact]
    public void APoolMadeAheadHoldsSleepingCopiesAndDiscardsThoseDestroyedMeanwhile()
    {
        using var host = new HeadlessHost();
        var template = Shot();
        PoolManager.CreatePool(template, 3);
        // A template that has a pool already keeps it as it is: the count stays at 3 and is
        // neither raised to 5 nor added to.
        PoolManager.CreatePool(template, 5);
        var waiting = PoolManager.GetPooled(template, null, false);
        Assert.Equal(3, waiting.Count);
        Assert.All(waiting, copy => Assert.False(copy.IsActive));
        Assert.Empty(journal);

        waiting[0].DestroyNow();
        // A destroyed copy is still counted until a spawn comes upon it. The spawn below drops the
        // dead first copy and takes the second, which leaves one of the three.
        Assert.Equal(3, PoolManager.CountPooled(template));
        Assert.Same(waiting[1], PoolManager.Spawn(template));
        Assert.Equal(1, PoolManager.CountPooled(template));
    }

    [Fact]
    public void WhatThePoolDidNotSpawnOrNoLongerKnowsIsDestroyedOnRecycle()
    {
        using var host = new HeadlessHost();
        var template = Shot();
        // Spawned by the template itself, so the pool manager has no record of this copy.
        var stranger = template.Spawn();
        stranger.Recycle();

        var twice = PoolManager.Spawn(template);
        twice.Recycle();
        // After the first call the copy is waiting and no longer counts as spawned, so the second
        // call destroys it instead of queueing it twice.
        twice.Recycle();

        var forgotten = PoolManager.Spawn(template);
        PoolManager.DestroyAll();
        Assert.False(forgotten.IsSpawned());
        forgotten.Recycle();
        host.Step();
        Assert.False(stranger.IsSet());
        Assert.False(twice.IsSet());
        Assert.False(forgotten.IsSet());
        Assert.Equal(0, PoolManager.CountAllPooled());
    }

    [Fact]
    public void DestroyingATemplatesCopiesLeavesNoneSpawnedOrWaiting()
    {
        using var host = new HeadlessHost();
        var template = Shot();
        var other = Shot();
        var kept = PoolManager.Spawn(other);
        // One copy stays out and the next goes back, so that the call below has both a spawned and
        // a waiting copy to remove.
        PoolManager.Spawn(template);
        PoolManager.Spawn(template).Recycle();
        PoolManager.DestroyAll(template);
        Assert.Equal((0, 0), (PoolManager.CountSpawned(template), PoolManager.CountPooled(template)));
        Assert.True(kept.IsSpawned());
    }

    [Fact]
    public void ALaterManagersStartUpPoolsJoinTheFirstsOrAreMadeAtOnce()
    {
        var shots = Shot();
        var sparks = Shot();
        var smoke = Shot();
        var catalog = new Catalog();
        catalog.AddScene("First", scene => scene.Child("pool").Add(new PoolManager
        {
            Mode = PoolManager.StartupPoolMode.AtStart,
            StartupPools = [new() { template = shots, size = 2 }],
        }));
        catalog.AddScene("Second", scene =>
        {
            scene.Child("late pool").Add(new PoolManager
            {
                Mode = PoolManager.StartupPoolMode.AtStart,
                StartupPools = [new() { template = sparks, size = 1 }]
            });
            scene.Child("eager pool").Add(new PoolManager
            {
                Mode = PoolManager.StartupPoolMode.AtWake,
                StartupPools = [new() { template = smoke, size = 3 }]
            });
        });
        using var host = new HeadlessHost(catalog);
        host.Launch();
        var first = PoolManager.Instance;
        Scenes.Load("Second");
        host.Step(2);

        Assert.Same(first, PoolManager.Instance);
        Assert.Equal(["pool"], Scenes.Roots.Select(root => root.Name));
        // The pool asked for at start is not made, as the first manager's start is over, while the
        // one asked for at waking is made in full.
        Assert.Equal((2, 0, 3), (PoolManager.CountPooled(shots), PoolManager.CountPooled(sparks), PoolManager.CountPooled(smoke)));
        // The first manager's own entry plus the one for sparks that joined its list.
        Assert.Equal(2, first.StartupPools.Count);
    }

    [Fact]
    public void CopiesThatWentWithTheirSceneAreForgottenOnceTheNextIsIn()
    {
        var template = Shot();
        var catalog = new Catalog();
        catalog.AddScene("Fight", scene => scene.Child("pool").Add(new PoolManager()));
        catalog.AddScene("Again", scene => scene.Child("field"));
        using var host = new HeadlessHost(catalog);
        host.Launch();
        // This copy belongs to the scene and goes with it. The recycled one below hangs under the
        // manager, whose object outlives the load, and so can be spawned again.
        var gone = PoolManager.Spawn(template);
        var waiting = PoolManager.Spawn(template);
        waiting.Recycle();

        // A replay goes from one fight to the next without passing home, where the pool is cleared.
        Scenes.Load("Again");
        host.Step(2);
        Assert.False(gone.IsSet());
        Assert.False(gone.IsSpawned());
        Assert.Equal((0, 1), (PoolManager.CountSpawned(template), PoolManager.CountPooled(template)));
        Assert.Same(waiting, PoolManager.Spawn(template));
        Assert.True(waiting.IsSpawned());
    }

    /// <summary>
    /// Each call makes a separate template, and with it a separate pool, even though the name is
    /// the same.
    /// </summary>
    private Template Shot() => new("shot", root => root.Add(new Note(journal)));

    private sealed class Note(List<string> journal) : Component
    {
        protected override void OnEnable() => journal.Add($"enable at {Owner.Position}");

        protected override void OnDisable() => journal.Add("disable");
    }
}
