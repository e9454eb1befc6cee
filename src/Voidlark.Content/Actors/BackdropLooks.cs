namespace Voidlark.Content;

/// <summary>
/// The layers of one backdrop, farthest first, each a full screen (7.2 by 12.8 units) that tiles top to bottom and is
/// drawn normally.
/// </summary>
public sealed record BackdropLook(string Deep, string Dust, string FarStars, string NearStars)
{
    public IEnumerable<string> Layers => [Deep, Dust, FarStars, NearStars];
}

/// <summary>The sprite names of the backdrops behind a game and of the scenery that drifts over them.</summary>
public static class BackdropLooks
{
    /// <summary>In campaign order; one backdrop serves four levels and the list repeats.</summary>
    public static IReadOnlyList<BackdropLook> Campaign { get; } = [.. new[] { "blue", "violet", "ember", "teal", "rose",
        "jade" }.Select(Of)];

    /// <summary>
    /// Slate on near black, for a boss battle that has no backdrop of its own: cool, as every battle's is, since a warm
    /// one swallowed the mini-bosses' red fire.
    /// </summary>
    public static BackdropLook Boss { get; } = Of("slate");

    /// <summary>
    /// One for each boss battle, in boss order: cool and dark, so that each boss's red, orange and magenta fire stands out
    /// over it. Some share a tint but not their scenery.
    /// </summary>
    public static IReadOnlyList<BackdropLook> Bosses { get; } = [.. new[] { "blue", "indigo", "teal", "jade", "slate", "abyss",
        "frost", "violet", "night", "indigo", "frost", "abyss" }.Select(Of)];

    /// <summary>The darkest, for every mode but the campaign and boss battles.</summary>
    public static BackdropLook Default { get; } = Of("night");

    /// <summary>Drift down.</summary>
    public const string RingedPlanet = "scenery#planet-ringed";
    public const string RedPlanet = "scenery#planet-red";
    public const string IcePlanet = "scenery#planet-ice";
    public const string Moon = "scenery#moon";
    public const string Asteroids = "scenery#asteroids";

    /// <summary>Spins in place.</summary>
    public const string Station = "scenery#station";

    /// <summary>Drift and tumble.</summary>
    public const string Wreck = "scenery#wreck";
    public const string Debris = "scenery#debris";

    /// <summary>Nose up, flying a path far below the fight.</summary>
    public const string Freighter = "scenery#freighter";

    /// <summary>Head up, its tail behind it, flying a path.</summary>
    public const string Meteor = "scenery#meteor";

    /// <summary>Particles of the ship's fly-in and fly-out.</summary>
    public const string Cloud = "scenery#cloud";

    /// <summary>A full screen of faint streaks that scrolls over a backdrop and tiles top to bottom.</summary>
    public const string SpeedLines = "scenery#speed-lines";

    public static IEnumerable<string> All =>
        Campaign.Concat(Bosses).Append(Boss).Append(Default).Distinct().SelectMany(look => look.Layers).Concat(
            [RingedPlanet, RedPlanet, IcePlanet, Moon, Asteroids, Station, Wreck, Debris, Freighter, Meteor, Cloud, SpeedLines]);

    private static BackdropLook Of(string tint) => new($"backdrop/deep#{tint}", $"backdrop/dust#{tint}", "backdrop/stars#far",
        "backdrop/stars#field");
}
