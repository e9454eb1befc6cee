namespace Voidlark.Tools;

/// <summary>
/// A block of targets under a rain of pooled shots: the contact, pooling and drawing load of a busy fight, without
/// its rules.
/// </summary>
internal static class Swarm
{
    public const int ShotLayer = 1;
    public const int TargetLayer = 2;

    private const int Columns = 10;

    /// <summary>A shot that leaves this is spent.</summary>
    public static readonly Rect Field = Rect.Around(Vector2.Zero, Camera.View.Size + new Vector2(0.4f));

    public static Catalog Content(int shots, int targets)
    {
        var catalog = new Catalog();
        catalog.AddScene("Bench/Swarm", scene => Build(scene, shots, targets));
        return catalog;
    }

    /// <summary>What the running swarm has done so far.</summary>
    public static (long Fired, long Hits) Tally() =>
        (Scenes.Find<Gun>()?.Fired ?? 0, Scenes.FindAll<Target>().Sum(target => (long)target.Hits));

    private static void Build(SceneObject scene, int shots, int targets)
    {
        scene.Child("Main Camera").Add<Camera>();

        // Rows across the upper half of the view; the lowest rows shield the ones above, as a formation does.
        var block = scene.Child("Targets");
        var (drone, mine) = (Sprite.Load("bench/swarm#drone"), Sprite.Load("bench/swarm#mine"));
        var rows = (targets + Columns - 1) / Columns;
        for (var i = 0; i < targets; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var spot = new Vector2((column - (Columns - 1) / 2f) * 0.68f, 0.5f + row * 5.5f / Math.Max(1, rows - 1));
            var target = block.Child($"Target {i}", spot);
            target.Layer = TargetLayer;
            var tint = target.Add(new Tint());
            target.Add(new SpriteView(i % 2 == 0 ? drone : mine));
            target.Add<Collider>(i % 2 == 0 ? new BoxCollider(0.48f, 0.3f) : new CircleCollider(0.22f));
            target.Add(new Target(tint));
        }

        scene.Child("Gun").Add(new Gun(shots));
    }
}
