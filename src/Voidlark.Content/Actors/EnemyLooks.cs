namespace Voidlark.Content;

/// <summary>
/// The sprite names of the enemies, nose down, pivot in the middle. A hit flashes the picture's
/// <see cref="Sprite.Silhouette"/> over it.
/// </summary>
public static class EnemyLooks
{
    /// <summary>Small fighters, 0.6 to 0.9 units across.</summary>
    public const string Wasp = "enemies#enemy1";
    public const string Beetle = "enemies#enemy2";
    public const string Manta = "enemies#enemy3";
    public const string Claw = "enemies#enemy4";
    public const string Needle = "enemies#enemy5";
    public const string Saucer = "enemies#enemy6";
    public const string Trident = "enemies#enemy7";
    public const string Squid = "enemies#enemy8";
    public const string Bat = "enemies#enemy9";
    public const string Mine = "enemies#enemy12";
    public const string Hornet = "enemies#enemy14";

    /// <summary>Heavier craft, 1.1 to 1.4 units across.</summary>
    public const string Gunship = "enemies#enemy10";
    public const string Carrier = "enemies#enemy11";
    public const string Hammerhead = "enemies#enemy13";

    /// <summary>Drawn round their centre, to be spun on a child of the falling object.</summary>
    public const string Rock = "enemies#rock1";
    public const string RedRock = "enemies#rock2";
    public const string IceRock = "enemies#rock3";

    /// <summary>The bubble over a shielded enemy, 1.2 units across.</summary>
    public const string Shield = "enemies#shield";

    public static IReadOnlyList<string> Enemies { get; } =
        [Wasp, Beetle, Manta, Claw, Needle, Saucer, Trident, Squid, Bat, Mine, Hornet, Gunship, Carrier, Hammerhead];

    /// <summary>In the order of the rock types, the first for type 1.</summary>
    public static IReadOnlyList<string> Rocks { get; } = [Rock, RedRock, IceRock];

    public static IEnumerable<string> All => Enemies.Concat(Rocks).Append(Shield);
}
