/*
 * Builds tweens on a target's color: FadeTo rereads the color at each write and replaces only
 * alpha, ColorTo sets it whole.
 */
namespace Voidlark.Engine;

public static class ColorTweens
{
    public static Tween FadeTo(this IColored target, float alpha, float duration) =>
        Tween.To(target.Owner, () => target.Color.A, value => target.Color = target.Color.WithAlpha(value), alpha, duration);

    public static Tween ColorTo(this IColored target, Color color, float duration) =>
        Tween.To(target.Owner, () => target.Color, value => target.Color = value, color, duration, Color.Lerp);
}
