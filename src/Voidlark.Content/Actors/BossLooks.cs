namespace Voidlark.Content;

/// <summary>
/// A piece of a boss that can be shot off. Every picture of a boss shares one frame around the boss's own origin, so
/// each is drawn with its pivot at the boss's origin, whatever the part's mount.
/// </summary>
/// <param name="Broken">The scorched stump shown in its place once it is shot off.</param>
/// <param name="Charge">The warning glow over its muzzles, drawn additively while it charges; none on a part without a gun.</param>
/// <param name="Mount">Where it is fixed to the hull, in world units from the boss's origin, y up: the point to turn it about.</param>
/// <param name="Muzzles">Where its shots leave, in world units from the boss's origin, y up.</param>
public sealed record BossPart(string Whole, string Broken, string? Charge, Vector2 Mount, IReadOnlyList<Vector2> Muzzles)
{
    public IEnumerable<string> Sprites => Charge is null ? [Whole, Broken] : [Whole, Broken, Charge];
}

/// <param name="Core">The hull's own warning glow, drawn additively at the hull's gun.</param>
/// <param name="CoreAt">The hull's gun, in world units from the origin, y up.</param>
/// <param name="Engine">The exhaust, drawn additively over the hull.</param>
/// <param name="Width">The width of the shared frame in world units; the drawing, parts included, fills most of it.</param>
public sealed record BossLook(string Name, string Hull, string Core, Vector2 CoreAt, string Engine, float Width, IReadOnlyList<BossPart> Parts)
{
    /// <summary>Pictures with frames of their own, such as a tether or lightning, drawn between or beside parts.</summary>
    public IReadOnlyList<string> Effects { get; init; } = [];

    public IEnumerable<string> Sprites => Parts.SelectMany(part => part.Sprites).Prepend(Engine).Prepend(Core).Prepend(Hull);
}

/// <summary>What the bosses are called on the boss page and in the warning before each fight.</summary>
public static class BossNames
{
    public const string Boss01 = "Cinderhold";
    public const string Boss02 = "Vesper Loom";
    public const string Boss03 = "Thornmother";
    public const string Boss04 = "Hollow Watcher";
    public const string Mini01 = "Needle Wasp";
    public const string Mini02 = "Coil Hounds";
    public const string Mini03 = "Seeker Moth";
    public const string Mini04 = "Quarry Maw";
}

/// <summary>
/// The pictures of the bosses, mini-bosses and twins, facing down. Each sheet in assets/art/bosses holds one rig: the
/// hull, its core glow and exhaust, and each part whole, broken and charging.
/// </summary>
public static class BossLooks
{
    /// <summary>The twelve bosses, in the order of the levels they end.</summary>
    public static IReadOnlyList<BossLook> Bosses { get; } = [Boss01.Look, Boss02.Look, Boss03.Look, Boss04.Look];

    /// <summary>The seven mini-bosses, in order.</summary>
    public static IReadOnlyList<BossLook> MiniBosses { get; } = [Mini01.Look, Mini02.Look, Mini03.Look, Mini04.Look];

    public static IEnumerable<BossLook> All => [.. Bosses, .. MiniBosses];

    public static class Boss01
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", true, new(1.5f, 0.4f), [new(1.42f, -0.62f), new(1.58f, -0.62f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", true, new(-1.5f, 0.4f), [new(-1.42f, -0.62f), new(-1.58f, -0.62f)]);
        public static BossLook Look { get; } = new(BossNames.Boss01, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.12f), $"{Sheet}#engine", 5.8f, [GunRight, GunLeft]);

        private const string Sheet = "bosses/boss01";
    }

    public static class Boss02
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", true, new(2.22f, -0.6f), [new(2.22f, -1.32f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", true, new(-2.22f, -0.6f), [new(-2.22f, -1.32f)]);
        public static BossPart Keel { get; } = Part(Sheet, "keel", true, new(0, -1.18f), [new(0, -1.96f)]);
        public static BossLook Look { get; } = new(BossNames.Boss02, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.2f), $"{Sheet}#engine", 5.8f, [GunRight, GunLeft, Keel]);

        private const string Sheet = "bosses/boss02";
    }

    public static class Boss03
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", true, new(1.96f, -0.24f), [new(1.96f, -0.96f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", true, new(-1.96f, -0.24f), [new(-1.96f, -0.96f)]);
        public static BossPart Chin { get; } = Part(Sheet, "chin", true, new(0, -1.18f), [new(0, -1.87f)]);
        public static BossLook Look { get; } = new(BossNames.Boss03, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.3f), $"{Sheet}#engine", 6f, [GunRight, GunLeft, Chin]);

        private const string Sheet = "bosses/boss03";
    }

    public static class Boss04
    {
        public static BossPart Eye { get; } = Part(Sheet, "eye", true, new(0, 0.86f), [new(0, 0.72f)]);
        public static BossPart HandRight { get; } = Part(Sheet, "hand-r", true, new(2.36f, -1f), [new(2.36f, -1.4f)]);
        public static BossPart HandLeft { get; } = Part(Sheet, "hand-l", true, new(-2.36f, -1f), [new(-2.36f, -1.4f)]);
        public static BossPart Jaw { get; } = Part(Sheet, "jaw", true, new(0, -1.4f), [new(0, -2.02f)]);
        public static BossLook Look { get; } = new(BossNames.Boss04, $"{Sheet}#hull", $"{Sheet}#core", new(0, -0.4f), $"{Sheet}#engine", 6f, [Eye, HandRight, HandLeft, Jaw]);

        private const string Sheet = "bosses/boss04";
    }

    public static class Mini01
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", true, new(0, -0.92f), [new(0, -1.37f)]);
        public static BossLook Look { get; } = new(BossNames.Mini01, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.72f), $"{Sheet}#engine", 3f, [Gun]);

        private const string Sheet = "bosses/mini01";
    }

    public static class Mini02
    {
        public static BossPart HeadRight { get; } = Part(Sheet, "head-r", true, new(3f, 0.1f), [new(3f, -1f)]);
        public static BossPart HeadLeft { get; } = Part(Sheet, "head-l", true, new(-3f, 0.1f), [new(-3f, -1f)]);
        public static BossLook Look { get; } = new(BossNames.Mini02, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0), $"{Sheet}#engine", 7.6f, [HeadRight, HeadLeft]) { Effects = [$"{Sheet}#tether", $"{Sheet}#bolt", $"{Sheet}#bolt-end"] };

        private const string Sheet = "bosses/mini02";
    }

    public static class Mini03
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", true, new(0, -0.46f), [new(-0.11f, -0.87f), new(0.11f, -0.87f)]);
        public static BossLook Look { get; } = new(BossNames.Mini03, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.52f), $"{Sheet}#engine", 3.4f, [Gun]);

        private const string Sheet = "bosses/mini03";
    }

    public static class Mini04
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", true, new(0, -0.62f), [new(0, -1.11f)]);
        public static BossLook Look { get; } = new(BossNames.Mini04, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.18f), $"{Sheet}#engine", 3.4f, [Gun]);

        private const string Sheet = "bosses/mini04";
    }

    private static BossPart Part(string sheet, string id, bool charges, Vector2 mount, Vector2[] muzzles) =>
        new($"{sheet}#{id}", $"{sheet}#{id}-broken", charges ? $"{sheet}#{id}-charge" : null, mount, muzzles);
}
