namespace Voidlark.Content;

/// <summary>
/// A piece of a boss that can be shot off. Every picture of a boss shares one frame around the boss's own origin, so
/// each is drawn with its pivot at the boss's origin, whatever the part's mount.
/// </summary>
/// <param name="Broken">The scorched stump shown in its place once it is shot off.</param>
/// <param name="Charge">The warning glow over its muzzles, drawn additively while it charges.</param>
/// <param name="Mount">Where it is fixed to the hull, in world units from the boss's origin, y up: the point to turn it about.</param>
/// <param name="Muzzles">Where its shots leave, in world units from the boss's origin, y up.</param>
/// <param name="Motion">How it moves on its own while the boss lives.</param>
public sealed record BossPart(string Whole, string Broken, string Charge, Vector2 Mount, IReadOnlyList<Vector2> Muzzles, PartMotion Motion)
{
    public IEnumerable<string> Sprites => [Whole, Broken, Charge];
}

/// <summary>How a boss's part moves on its own.</summary>
public enum PartMotion
{
    /// <summary>A piece of the hull's line, such as a jaw's hinge or a crown: its glow breathes.</summary>
    Pulse,

    /// <summary>A turret: it turns after the ship.</summary>
    Track,

    /// <summary>An arm, claw, fin or wing: it sways, and opens wide before it attacks.</summary>
    Swing,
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
    public const string Boss05 = "Spindle Queen";
    public const string Boss06 = "Brass Leviathan";
    public const string Boss07 = "Red Bastion";
    public const string Boss08 = "Pyre Lantern";
    public const string Boss09 = "Gallows Array";
    public const string Boss10 = "Halo Tyrant";
    public const string Boss11 = "Nightbloom";
    public const string Boss12 = "Ashen Crown";
    public const string Mini01 = "Needle Wasp";
    public const string Mini02 = "Coil Hounds";
    public const string Mini03 = "Seeker Moth";
    public const string Mini04 = "Quarry Maw";
    public const string Mini05 = "Gravewell";
    public const string Mini06 = "Trident Ray";
    public const string Mini07 = "Whirl Warden";
    public const string TwinEmber = "Ember";
    public const string TwinAsh = "Ash";
}

/// <summary>
/// The pictures of the bosses, mini-bosses and twins, facing down. Each sheet in assets/art/bosses holds one rig: the
/// hull, its core glow and exhaust, and each part whole, broken and charging.
/// </summary>
public static class BossLooks
{
    /// <summary>The twelve bosses, in the order of the levels they end.</summary>
    public static IReadOnlyList<BossLook> Bosses { get; } =
        [Boss01.Look, Boss02.Look, Boss03.Look, Boss04.Look, Boss05.Look, Boss06.Look, Boss07.Look, Boss08.Look,
        Boss09.Look, Boss10.Look, Boss11.Look, Boss12.Look];

    /// <summary>The seven mini-bosses, in order.</summary>
    public static IReadOnlyList<BossLook> MiniBosses { get; } =
        [Mini01.Look, Mini02.Look, Mini03.Look, Mini04.Look, Mini05.Look, Mini06.Look, Mini07.Look];

    /// <summary>The twins, who fight side by side.</summary>
    public static IReadOnlyList<BossLook> Twins { get; } =
        [TwinEmber.Look, TwinAsh.Look];

    public static IEnumerable<BossLook> All => [.. Bosses, .. MiniBosses, .. Twins];

    public static class Boss01
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", new(1.5f, 0.4f), [new(1.42f, -0.62f), new(1.58f, -0.62f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", new(-1.5f, 0.4f), [new(-1.42f, -0.62f), new(-1.58f, -0.62f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss01, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.12f), $"{Sheet}#engine", 5.8f, [GunRight, GunLeft]);

        private const string Sheet = "bosses/boss01";
    }

    public static class Boss02
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", new(2.22f, -0.6f), [new(2.22f, -1.32f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", new(-2.22f, -0.6f), [new(-2.22f, -1.32f)]);
        public static BossPart Keel { get; } = Part(Sheet, "keel", new(0, -1.18f), [new(0, -1.96f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss02, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.2f), $"{Sheet}#engine", 5.8f, [GunRight, GunLeft, Keel]);

        private const string Sheet = "bosses/boss02";
    }

    public static class Boss03
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", new(1.96f, -0.24f), [new(1.96f, -0.96f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", new(-1.96f, -0.24f), [new(-1.96f, -0.96f)]);
        public static BossPart Chin { get; } = Part(Sheet, "chin", new(0, -1.18f), [new(0, -1.87f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss03, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.3f), $"{Sheet}#engine", 6f, [GunRight, GunLeft, Chin]);

        private const string Sheet = "bosses/boss03";
    }

    public static class Boss04
    {
        public static BossPart Eye { get; } = Part(Sheet, "eye", new(0, 0.86f), [new(0, 0.72f)]);
        public static BossPart HandRight { get; } = Part(Sheet, "hand-r", new(2.36f, -1f), [new(2.36f, -1.4f)]);
        public static BossPart HandLeft { get; } = Part(Sheet, "hand-l", new(-2.36f, -1f), [new(-2.36f, -1.4f)]);
        public static BossPart Jaw { get; } = Part(Sheet, "jaw", new(0, -1.4f), [new(0, -2.02f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss04, $"{Sheet}#hull", $"{Sheet}#core", new(0, -0.4f), $"{Sheet}#engine", 6f, [Eye, HandRight, HandLeft, Jaw]);

        private const string Sheet = "bosses/boss04";
    }

    public static class Boss05
    {
        public static BossPart ArmRight { get; } = Part(Sheet, "arm-r", new(1.15f, 0.8f), [new(1.08f, 0), new(1.21f, 0)]);
        public static BossPart ArmLeft { get; } = Part(Sheet, "arm-l", new(-1.15f, 0.8f), [new(-1.08f, 0), new(-1.21f, 0)]);
        public static BossPart LegRight { get; } = Part(Sheet, "leg-r", new(1.16f, -0.78f), [new(1.16f, -1.38f)]);
        public static BossPart LegLeft { get; } = Part(Sheet, "leg-l", new(-1.16f, -0.78f), [new(-1.16f, -1.38f)]);
        public static BossPart Needle { get; } = Part(Sheet, "needle", new(0, -1.96f), [new(0, -2.52f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss05, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0), $"{Sheet}#engine", 5.8f, [ArmRight, ArmLeft, LegRight, LegLeft, Needle]);

        private const string Sheet = "bosses/boss05";
    }

    public static class Boss06
    {
        public static BossPart FinRight { get; } = Part(Sheet, "fin-r", new(1.9f, -0.34f), [new(1.9f, -1.02f)]);
        public static BossPart FinLeft { get; } = Part(Sheet, "fin-l", new(-1.9f, -0.34f), [new(-1.9f, -1.02f)]);
        public static BossPart Mouth { get; } = Part(Sheet, "mouth", new(0, -2.06f), [new(0, -2.5f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss06, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.9f), $"{Sheet}#engine", 5.6f, [FinRight, FinLeft, Mouth]);

        private const string Sheet = "bosses/boss06";
    }

    public static class Boss07
    {
        public static BossPart TowerRight { get; } = Part(Sheet, "tower-r", new(2.38f, 0.26f), [new(2.29f, -0.8f), new(2.47f, -0.8f)]);
        public static BossPart TowerLeft { get; } = Part(Sheet, "tower-l", new(-2.38f, 0.26f), [new(-2.29f, -0.8f), new(-2.47f, -0.8f)]);
        public static BossPart Gate { get; } = Part(Sheet, "gate", new(0, -1.28f), [new(0, -1.96f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss07, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.2f), $"{Sheet}#engine", 5.8f, [TowerRight, TowerLeft, Gate]);

        private const string Sheet = "bosses/boss07";
    }

    public static class Boss08
    {
        public static BossPart LauncherRight { get; } = Part(Sheet, "launcher-r", new(2.32f, -0.44f), [new(2.2f, -0.88f), new(2.44f, -0.88f)]);
        public static BossPart LauncherLeft { get; } = Part(Sheet, "launcher-l", new(-2.32f, -0.44f), [new(-2.2f, -0.88f), new(-2.44f, -0.88f)]);
        public static BossPart Wick { get; } = Part(Sheet, "wick", new(0, -1.72f), [new(-0.22f, -2.14f), new(0, -2.14f), new(0.22f, -2.14f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss08, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.5f), $"{Sheet}#engine", 5.6f, [LauncherRight, LauncherLeft, Wick]);

        private const string Sheet = "bosses/boss08";
    }

    public static class Boss09
    {
        public static BossPart LauncherRight { get; } = Part(Sheet, "launcher-r", new(2.52f, 0.64f), [new(2.41f, 0.2f), new(2.63f, 0.2f)]);
        public static BossPart LauncherLeft { get; } = Part(Sheet, "launcher-l", new(-2.52f, 0.64f), [new(-2.41f, 0.2f), new(-2.63f, 0.2f)]);
        public static BossPart LaserRight { get; } = Part(Sheet, "laser-r", new(1.1f, -0.96f), [new(1.1f, -1.47f)]);
        public static BossPart LaserLeft { get; } = Part(Sheet, "laser-l", new(-1.1f, -0.96f), [new(-1.1f, -1.47f)]);
        public static BossPart WingRight { get; } = Part(Sheet, "wing-r", new(1.9f, -1.32f), [new(1.84f, -1.88f), new(1.96f, -1.88f)]);
        public static BossPart WingLeft { get; } = Part(Sheet, "wing-l", new(-1.9f, -1.32f), [new(-1.84f, -1.88f), new(-1.96f, -1.88f)]);
        public static BossPart Axis { get; } = Part(Sheet, "axis", new(0, -1.76f), [new(0, -2.24f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss09, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.3f), $"{Sheet}#engine", 6f, [LauncherRight, LauncherLeft, LaserRight, LaserLeft, WingRight, WingLeft, Axis]) { Effects = [$"{Sheet}#laser-beam"] };

        private const string Sheet = "bosses/boss09";
    }

    public static class Boss10
    {
        public static BossPart OrbRight { get; } = Part(Sheet, "orb-r", new(1.61f, 1.01f), [new(1.55f, 0.29f), new(1.67f, 0.29f)]);
        public static BossPart OrbLeft { get; } = Part(Sheet, "orb-l", new(-1.61f, 1.01f), [new(-1.55f, 0.29f), new(-1.67f, 0.29f)]);
        public static BossPart LowerRight { get; } = Part(Sheet, "lower-r", new(1.61f, -1.01f), [new(1.61f, -1.73f)]);
        public static BossPart LowerLeft { get; } = Part(Sheet, "lower-l", new(-1.61f, -1.01f), [new(-1.61f, -1.73f)]);
        public static BossPart Heart { get; } = Part(Sheet, "heart", new(0, -1.08f), [new(0, -1.7f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss10, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.12f), $"{Sheet}#engine", 5.8f, [OrbRight, OrbLeft, LowerRight, LowerLeft, Heart]);

        private const string Sheet = "bosses/boss10";
    }

    public static class Boss11
    {
        public static BossPart PetalRight { get; } = Part(Sheet, "petal-r", new(0.7f, 0.7f), [new(1.6f, 0.8f)]);
        public static BossPart PetalLeft { get; } = Part(Sheet, "petal-l", new(-0.7f, 0.7f), [new(-1.6f, 0.8f)]);
        public static BossPart ThornRight { get; } = Part(Sheet, "thorn-r", new(0.7f, -0.5f), [new(1.9f, -1.8f)]);
        public static BossPart ThornLeft { get; } = Part(Sheet, "thorn-l", new(-0.7f, -0.5f), [new(-1.9f, -1.8f)]);
        public static BossPart Heart { get; } = Part(Sheet, "heart", new(0, -1.1f), [new(0, -1.72f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss11, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.12f), $"{Sheet}#engine", 5.8f, [PetalRight, PetalLeft, ThornRight, ThornLeft, Heart]);

        private const string Sheet = "bosses/boss11";
    }

    public static class Boss12
    {
        /// <summary>The crown of flame that turns behind the throne, in a frame of its own about the core.</summary>
        public const string Corona = $"{Sheet}#corona";

        public static BossPart WingRight { get; } = Part(Sheet, "wing-r", new(2.4f, -0.4f), [new(2.4f, -1.12f)]);
        public static BossPart WingLeft { get; } = Part(Sheet, "wing-l", new(-2.4f, -0.4f), [new(-2.4f, -1.12f)]);
        public static BossPart ShoulderRight { get; } = Part(Sheet, "shoulder-r", new(1.32f, 0.24f), [new(1.25f, -0.56f), new(1.39f, -0.56f)]);
        public static BossPart ShoulderLeft { get; } = Part(Sheet, "shoulder-l", new(-1.32f, 0.24f), [new(-1.25f, -0.56f), new(-1.39f, -0.56f)]);
        public static BossPart PodRight { get; } = Part(Sheet, "pod-r", new(1.1f, -1.5f), [new(1f, -1.88f), new(1.2f, -1.88f)]);
        public static BossPart PodLeft { get; } = Part(Sheet, "pod-l", new(-1.1f, -1.5f), [new(-1f, -1.88f), new(-1.2f, -1.88f)]);
        public static BossPart Crown { get; } = Part(Sheet, "crown", new(0, -1.92f), [new(0, -2.44f)]);
        public static BossLook Look { get; } =
            new(BossNames.Boss12, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.7f), $"{Sheet}#engine", 6f, [WingRight, WingLeft, ShoulderRight, ShoulderLeft, PodRight, PodLeft, Crown]) { Effects = [Corona] };

        private const string Sheet = "bosses/boss12";
    }

    public static class Mini01
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", new(0, -0.92f), [new(0, -1.37f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini01, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.72f), $"{Sheet}#engine", 3f, [Gun]);

        private const string Sheet = "bosses/mini01";
    }

    public static class Mini02
    {
        public static BossPart HeadRight { get; } = Part(Sheet, "head-r", new(3f, 0.1f), [new(3f, -0.69f)]);
        public static BossPart HeadLeft { get; } = Part(Sheet, "head-l", new(-3f, 0.1f), [new(-3f, -0.69f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini02, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0), $"{Sheet}#engine", 7.6f, [HeadRight, HeadLeft]) { Effects = [$"{Sheet}#tether", $"{Sheet}#bolt", $"{Sheet}#bolt-end"] };

        private const string Sheet = "bosses/mini02";
    }

    public static class Mini03
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", new(0, -0.46f), [new(-0.11f, -0.87f), new(0.11f, -0.87f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini03, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.52f), $"{Sheet}#engine", 3.4f, [Gun]);

        private const string Sheet = "bosses/mini03";
    }

    public static class Mini04
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", new(0, -0.62f), [new(0, -1.11f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini04, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.18f), $"{Sheet}#engine", 3.4f, [Gun]);

        private const string Sheet = "bosses/mini04";
    }

    public static class Mini05
    {
        public static BossPart EmitterRight { get; } = Part(Sheet, "emitter-r", new(1.04f, 0.7f), [new(1.04f, 0.18f)]);
        public static BossPart EmitterLeft { get; } = Part(Sheet, "emitter-l", new(-1.04f, 0.7f), [new(-1.04f, 0.18f)]);
        public static BossPart Gun { get; } = Part(Sheet, "gun", new(0, -1.04f), [new(0, -1.43f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini05, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.04f), $"{Sheet}#engine", 3.4f, [EmitterRight, EmitterLeft, Gun]);

        private const string Sheet = "bosses/mini05";
    }

    public static class Mini06
    {
        public static BossPart Gun { get; } = Part(Sheet, "gun", new(0, -0.6f), [new(-0.12f, -1.26f), new(0, -1.26f), new(0.12f, -1.26f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini06, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0.52f), $"{Sheet}#engine", 3.4f, [Gun]);

        private const string Sheet = "bosses/mini06";
    }

    public static class Mini07
    {
        public static BossPart GunRight { get; } = Part(Sheet, "gun-r", new(1.28f, -1.24f), [new(1.28f, -1.64f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "gun-l", new(-1.28f, -1.24f), [new(-1.28f, -1.64f)]);
        public static BossPart Hub { get; } = Part(Sheet, "hub", new(0, -0.64f), [new(0, -1.03f)]);
        public static BossLook Look { get; } =
            new(BossNames.Mini07, $"{Sheet}#hull", $"{Sheet}#core", new(0, 0), $"{Sheet}#engine", 3.4f, [GunRight, GunLeft, Hub]);

        private const string Sheet = "bosses/mini07";
    }

    public static class TwinEmber
    {
        public static BossPart Gun { get; } = Part(Sheet, "ember-gun", new(0, -0.96f), [new(0, -1.35f)]);
        public static BossLook Look { get; } =
            new(BossNames.TwinEmber, $"{Sheet}#ember-hull", $"{Sheet}#ember-core", new(0, 0.6f), $"{Sheet}#ember-engine", 1.6f, [Gun]) { Effects = [$"{Sheet}#bolt", $"{Sheet}#bolt-end"] };

        private const string Sheet = "bosses/twins";
    }

    public static class TwinAsh
    {
        public static BossPart GunRight { get; } = Part(Sheet, "ash-gun-r", new(0.36f, -0.4f), [new(0.36f, -0.87f)]);
        public static BossPart GunLeft { get; } = Part(Sheet, "ash-gun-l", new(-0.36f, -0.4f), [new(-0.36f, -0.87f)]);
        public static BossLook Look { get; } =
            new(BossNames.TwinAsh, $"{Sheet}#ash-hull", $"{Sheet}#ash-core", new(0, 0.3f), $"{Sheet}#ash-engine", 1.6f, [GunRight, GunLeft]);

        private const string Sheet = "bosses/twins";
    }

    private static BossPart Part(string sheet, string id, Vector2 mount, Vector2[] muzzles) =>
        new($"{sheet}#{id}", $"{sheet}#{id}-broken", $"{sheet}#{id}-charge", mount, muzzles, MotionOf(id));

    /// <summary>
    /// Parts are named for what they are, and what they are tells how they move. The gantry's lasers are left alone, as
    /// its sweep pattern turns them itself.
    /// </summary>
    private static PartMotion MotionOf(string id) => id.Split('-')[0] switch
    {
        "gun" or "launcher" or "tower" or "orb" or "emitter" or "pod" or "shoulder" or "ember" or "ash" => PartMotion.Track,
        "hand" or "arm" or "leg" or "fin" or "wing" or "petal" or "thorn" or "lower" or "head" => PartMotion.Swing,
        _ => PartMotion.Pulse,
    };
}
