/*
 * Looks up the home pages' sprites by name, each getter going through Part on every read, with no
 * sprite kept in a field here.
 */
namespace Voidlark.Content;

/// <summary>The pictures of the home pages, from assets/art/home.</summary>
public static class HomeArt
{
    public static Sprite WheelBack => Part("wheel-back");
    public static Sprite RewardWedge => Part("reward-wedge");
    public static Sprite BonusWedge => Part("bonus-wedge");
    public static Sprite WheelRim => Part("wheel-rim");
    public static Sprite Hub => Part("hub");
    public static Sprite Pointer => Part("pointer");
    public static Sprite RedDot => Part("red-dot");
    public static Sprite SpinIcon => Part("spin-icon");
    public static Sprite Flash => Part("flash");

    /// <summary>
    /// The name goes after the # of the shared home/spin path, so Hub asks for "home/spin#hub".
    /// </summary>
    private static Sprite Part(string name) => Sprite.Load($"home/spin#{name}");
}
