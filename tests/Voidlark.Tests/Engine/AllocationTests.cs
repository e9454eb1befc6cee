/*
 * Runs a busy shooting scene and checks that, once warmed up, stepping and drawing it allocates
 * nothing. Volley owns a stack of hidden shots, and its routine fires whatever is ready each
 * frame. Spending hands a shot back when it hits a target or leaves at the top, and Struck counts
 * the hit and replays its flash. The totals of shots, hits and quads show that the measured scene
 * was really at work.
 */
namespace Voidlark.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void APooledFightStepsAndDrawsWithoutAllocating()
    {
        using var host = new HeadlessHost();
        SceneObject.Create("Main Camera").Add<Camera>();
        // Targets stand one unit apart. Each box with the shot's radius on both sides covers 0.5 +
        // 2 * 0.1 = 0.7 of that, so some shots hit and others slip through to the top.
        var targets = Enumerable.Range(0, 8).Select(i => Target(new Vector2(i - 3.5f, 3))).ToList();
        var volley = SceneObject.Create("volley").Add(new Volley(64));
        var renderer = new Tally();

        // Long enough for every pool and list to have reached its full size, and every sprite its variants.
        StepAndDraw(120);
        Assert.Equal(0, Allocations.Steady(() => StepAndDraw(40)));
        Assert.True(
            volley.Spent > 300 && targets.Sum(target => target.Hits) > 200,
            $"{volley.Spent} spent, {targets.Sum(target => target.Hits)} hits");
        Assert.True(renderer.Quads > 240 * 64);

        void StepAndDraw(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                host.App.Draw(renderer);
            }
        }
    }

    private static Struck Target(Vector2 position)
    {
        var target = SceneObject.Create("target");
        target.Position = position;
        var tint = target.Add(new Tint());
        target.Add(new SpriteView(Sprite.Load("icons#close")));
        target.Add(new BoxCollider(0.5f, 0.5f));
        return target.Add(new Struck(tint));
    }

    /// <summary>Keeps its shots in the air, fired from the bottom each frame and reused once spent.</summary>
    private sealed class Volley(int size) : Component
    {
        private readonly Stack<SceneObject> ready = new();

        public int Spent { get; private set; }

        public void Recycle(SceneObject shot)
        {
            // Switching the shot off first ends its contacts for this step, so one that touches
            // two targets is not pushed twice and later fired as two.
            shot.SetActive(false);
            ready.Push(shot);
            Spent++;
        }

        protected override void OnStart()
        {
            for (var i = 0; i < size; i++)
            {
                // Hidden, so that its components stay idle until Refill fires it.
                var shot = Owner.Child("shot").Hidden();
                shot.Add(new SpriteView(Sprite.Load("icons#back")));
                shot.Add(new CircleCollider(0.1f) { IsProjectile = true });
                shot.Add<Body>();
                shot.Add(new Spending(this));
                ready.Push(shot);
            }

            StartRoutine(Refill());
        }

        private IEnumerable<Wait> Refill()
        {
            while (true)
            {
                while (ready.TryPop(out var shot))
                {
                    // Placed before it is switched on, so it never appears where its last flight
                    // ended.
                    shot.Position = new Vector2(Rng.Gameplay.Range(-4f, 4f), -6);
                    shot.SetActive(true);
                    // The 12 units up to the top take 0.3 to 0.6 seconds, so shots come back at
                    // different times.
                    shot.Require<Body>().Velocity = new Vector2(0, Rng.Gameplay.Range(20f, 40f));
                }

                yield return Wait.NextFrame;
            }
        }
    }

    private sealed class Spending(Volley volley) : Component
    {
        protected override void OnFixedUpdate()
        {
            if (Owner.Position.Y > 6)
                volley.Recycle(Owner);
        }

        protected override void OnTriggerEnter(Collider other) => volley.Recycle(Owner);
    }

    private sealed class Struck(Tint tint) : Component
    {
        private Tween? flash;

        public int Hits { get; private set; }

        /// <summary>
        /// One tween is made here and restarted by each hit, so a hit needs no new one. Until this
        /// has run, a hit is counted without a flash.
        /// </summary>
        protected override void OnStart() => flash = Tween.Run(Owner, 0.1f, t => tint.Flash = 1 - t);

        protected override void OnTriggerEnter(Collider other)
        {
            Hits++;
            flash?.Restart();
        }
    }

    private sealed class Tally : IRenderer
    {
        public long Quads { get; private set; }

        public void Draw(in Quad quad) => Quads++;

        public void DrawGlyph(Font font, char glyph, in Matrix3x2 transform, Color color) => Quads++;

        public void SetClip(Rect? clip) { }
    }
}
