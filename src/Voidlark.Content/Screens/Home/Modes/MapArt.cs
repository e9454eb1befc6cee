/*
 * Turns fixed mark names into sprites for the campaign page, which builds its waypoints and route
 * from some and hands others to its panel.
 */
namespace Voidlark.Content;

/// <summary>The campaign map's marks, in <c>home/map.svg</c>.</summary>
public static class MapArt
{
    public static Sprite SmallOpen => Part("small-open");
    /// <summary>
    /// Each waypoint's ring starts with this sprite; the panel is given shut rings for boss levels
    /// only.
    /// </summary>
    public static Sprite SmallShut => Part("small-shut");
    public static Sprite BigOpen => Part("big-open");
    public static Sprite SmallBossOpen => Part("small-boss-open");
    public static Sprite SmallBossShut => Part("small-boss-shut");
    public static Sprite BigBossOpen => Part("big-boss-open");
    public static Sprite BigBossShut => Part("big-boss-shut");
    public static Sprite BossOpen => Part("boss-open");
    public static Sprite BossShut => Part("boss-shut");
    public static Sprite MiniBossOpen => Part("mini-boss-open");
    public static Sprite MiniBossShut => Part("mini-boss-shut");
    public static Sprite Band => Part("band");
    public static Sprite Step => Part("step");
    public static Sprite StepLit => Part("step-lit");
    public static Sprite Star => Part("star");
    public static Sprite StarFilled => Part("star-filled");
    public static Sprite Marker => Part("marker");
    public static Sprite Newest => Part("newest");
    public static Sprite NewestBoss => Part("newest-boss");

    /// <summary>
    /// The name follows the # in the path, so Star loads "home/map#star"; nothing is kept here, so
    /// each property read calls Sprite.Load again.
    /// </summary>
    private static Sprite Part(string name) => Sprite.Load($"home/map#{name}");
}
