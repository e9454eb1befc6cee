/*
 * Exercises the singleton base classes through small private subclasses nested at the end of the
 * class, which record how often their hooks ran. Each test opens its own HeadlessHost, and the
 * stored instances live no longer than that host's run, so tests do not see each other's objects.
 * Tests that need scenes fill a Catalog first, hand it to the host, launch, and then step frames
 * so that scene changes and removals take effect. What the singletons log is read back from
 * host.Messages, often by exact text.
 */
using Voidlark.Framework.Singletons;

namespace Voidlark.Tests.Framework;

public sealed class SingletonTests
{
    [Fact]
    public void APlainSingletonIsStoredBeforeItsHookRunsAndIsFreshInEachRun()
    {
        Counter first;
        using (new HeadlessHost())
        {
            // Reading Initialized must not create the instance, or this check would already fail.
            Assert.False(Counter.Initialized);
            first = Counter.Instance;
            // SeenInHook was read from Instance inside Initialize, so it can equal the result only
            // if the object is stored before its hook runs. Storing it afterwards would make the
            // hook's own read start a second creation.
            Assert.Same(first, first.SeenInHook);
            Assert.True(Counter.Initialized);
            Assert.Same(first, Counter.Instance);
        }

        using var relaunched = new HeadlessHost();
        // Nothing reset Counter by hand: ending the first host's run is enough to make the static
        // state start over.
        Assert.False(Counter.Initialized);
        Assert.NotSame(first, Counter.Instance);
    }

    [Fact]
    public void AFailingCreationHookStillLeavesTheInstanceStoredAndTheLockFree()
    {
        using var host = new HeadlessHost();
        Assert.Throws<InvalidOperationException>(() => Fragile.Instance);
        // The second read returns the instance whose hook threw. Had it been dropped, OnCreated
        // would run again on a new object and this line would throw as well.
        Assert.Equal(1, Fragile.Instance.Created);
    }

    [Fact]
    public void AFreeSingletonIsMadeOnceWithANoticeAndABoundOneIsReportedOnEveryRead()
    {
        using var host = new HeadlessHost();
        var made = FreeThing.Instance;
        Assert.Same(made, FreeThing.Instance);
        Assert.Equal(nameof(FreeThing), made.Owner.Name);
        Assert.Equal(1, made.Awakened);
        // Two reads were made above, so a single message shows that the notice belongs to the
        // creation and not to the access.
        var notice = Assert.Single(host.Messages);
        Assert.Equal((LogLevel.Info, $"[Singleton] Class {typeof(FreeThing).FullName} not found! Create empty instance"),
            (notice.Level, notice.Message));

        // No scene holds a BoundThing, and this kind is not created on demand: the read gives null
        // and logs an error, so two reads give two errors.
        Assert.Null(BoundThing.Instance);
        Assert.Null(BoundThing.Instance);
        Assert.Equal(2, host.Messages.Count(entry =>
            entry.Level == LogLevel.Error
                && entry.Message == $"[Singleton] Class {typeof(BoundThing).FullName} must be added to scene before run!"));
    }

    [Fact]
    public void TheKeptCopyOfTheFirstSceneWinsAndTheNextScenesCopyGoesBeforeItsOwnSetUp()
    {
        var catalog = new Catalog();
        catalog.AddScene("One", scene => scene.Child("music").Add<KeptThing>());
        catalog.AddScene("Two", scene => scene.Child("music again").Add<KeptThing>());
        using var host = new HeadlessHost(catalog);
        host.Launch();
        var first = KeptThing.Instance;

        Scenes.Load("Two");
        // The load is not finished when Scenes.Load returns; the steps carry out the switch and
        // wake the second scene's copy.
        host.Step(2);
        Assert.Same(first, KeptThing.Instance);
        // Still 1, so the second copy was turned away before its OnAwake ran.
        Assert.Equal(1, KeptThing.AwakeningsThisRun);
        Assert.Contains(host.Messages, entry => entry.Level == LogLevel.Warning
            && entry.Message == $"[SingletonComponent] Class {typeof(KeptThing).FullName} is initialized multiple times");
        // The root "music again" is gone as a whole object, not just its component.
        // PersistentSingleton behaves differently: there the holder stays.
        Assert.Equal(["music"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void AComponentFoundBeforeItWakesSetsItselfUpOnceAsTheOneRegistered()
    {
        var catalog = new Catalog();
        BoundThing? seenEarly = null;
        catalog.AddScene("Scene", scene =>
        {
            // The asker is added ahead of the bound object, and its wake reads Instance before
            // BoundThing has set itself up.
            scene.Child("asker").Add(new Asker(() => seenEarly = BoundThing.Instance));
            scene.Child("bound").Add<BoundThing>();
        });
        using var host = new HeadlessHost(catalog);
        host.Launch();

        Assert.NotNull(seenEarly);
        Assert.Same(seenEarly, BoundThing.Instance);
        // The early read and the component's own wake must share one set-up: a count of 2 would
        // mean it ran twice, and a warning below would mean the component took itself for a
        // duplicate.
        Assert.Equal(1, seenEarly.Awakened);
        Assert.DoesNotContain(host.Messages, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void ASceneSingletonGoesWithItsSceneAndTheNextAccessMakesANewOne()
    {
        var catalog = new Catalog();
        catalog.AddScene("One", _ => { });
        catalog.AddScene("Two", _ => { });
        using var host = new HeadlessHost(catalog);
        host.Launch();
        var first = FreeThing.Instance;

        Scenes.Load("Two");
        host.Step(2);
        // The variable still refers to the old object, so IsSet, not a null check, tells that it
        // went with its scene.
        Assert.False(first.IsSet());
        Assert.NotSame(first, FreeThing.Instance);
    }

    [Fact]
    public void APersistentSingletonIsMadeUnnamedAndALaterCopyLosesOnlyItsComponent()
    {
        using var host = new HeadlessHost();
        var made = Persistent.Instance;
        Assert.Equal("", made.Owner.Name);
        Assert.True(made.Owner.SurvivesSceneChange);

        var holder = SceneObject.Create("holder");
        var copy = holder.Add<Persistent>();
        // The surplus copy is removed during a step, not inside Add, so the checks have to come
        // after it.
        host.Step();
        Assert.False(copy.IsSet());
        Assert.True(holder.IsSet());
        Assert.Same(made, Persistent.Instance);
    }

    [Fact]
    public void ADatabaseIsLoadedByItsClassNameAndAMissingOneIsReportedEachTime()
    {
        var catalog = new Catalog();
        using var host = new HeadlessHost(catalog);
        // The asset path is "Databases/" plus the class name. A miss is not remembered: each read
        // looks again and reports again, which is also why the asset added later is found without
        // a new host.
        Assert.Null(Shelf.Instance);
        Assert.Null(Shelf.Instance);
        Assert.Equal(2, host.Messages.Count(entry => entry.Message == "[DATABASE] The asset Databases/Shelf no found!"));

        catalog.AddAsset("Databases/Shelf", () => new Shelf());
        var shelf = Shelf.Instance;
        Assert.NotNull(shelf);
        Assert.True(shelf.Initialized);
        Assert.True(Shelf.HasInstance);

        shelf.Dispose();
        // Dispose gives up the registration, so HasInstance turns false although the variable
        // still holds the object.
        Assert.False(Shelf.HasInstance);
        Shelf.Initialize(null);
        Assert.Contains(host.Messages, entry => entry.Message == "[DATABASE] The Shelf is null!");
    }

    private sealed class Counter : Singleton<Counter>
    {
        public Counter? SeenInHook { get; private set; }

        protected override void Initialize() => SeenInHook = Instance;
    }

    private sealed class Fragile : SingletonObject<Fragile>
    {
        public int Created { get; private set; }

        public override void OnCreated()
        {
            // Counts before throwing, so the number shows that the hook ran even though it failed.
            Created++;
            throw new InvalidOperationException("broken");
        }
    }

    private sealed class FreeThing : SingletonFree<FreeThing>
    {
        public int Awakened { get; private set; }

        protected override void OnAwake() => Awakened++;
    }

    private sealed class BoundThing : SingletonBind<BoundThing>
    {
        public int Awakened { get; private set; }

        protected override void OnAwake() => Awakened++;
    }

    private sealed class KeptThing : SingletonBindAlive<KeptThing>
    {
        /// <summary>
        /// Static, so that it counts the wakings of all copies together; a field on the instance
        /// would hide the set-up of a rejected copy.
        /// </summary>
        private static readonly ProcessLocal<int> awakenings = new(() => 0);

        public static int AwakeningsThisRun => awakenings.Value;

        protected override void OnAwake() => awakenings.Value++;
    }

    private sealed class Persistent : PersistentSingleton<Persistent>;

    private sealed class Shelf : DataAssetDatabase<Shelf>
    {
        public bool Initialized { get; private set; }

        protected override void OnInitialize() => Initialized = true;
    }

    private sealed class Asker(Action ask) : Component
    {
        protected override void OnWake() => ask();
    }
}
