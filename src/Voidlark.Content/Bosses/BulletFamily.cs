using Voidlark.Combat.Bullets;

namespace Voidlark.Content;

/// <summary>
/// A fighter's own shot, drawn in one danger colour, and the plain bullets struck from it in the others, named after
/// the fighter and the shot ("Boss06 Rivet", "Boss06 Magenta Rivet", "Boss06 Small Rivet").
/// </summary>
internal sealed class BulletFamily(string fighter, string shot, string look, DangerColour drawn)
{
    /// <summary>Units from the centre within which a plain round hits.</summary>
    private const float RoundRadius = 0.09f;

    /// <summary>Units from the centre within which a dart or a grain hits: a needle's hitbox.</summary>
    private const float DartRadius = 0.07f;

    /// <summary>Its shot in <paramref name="colour"/>, for a bullet of its own kind, such as a seeker.</summary>
    public Sprite In(DangerColour colour) => DangerColours.Struck(look, drawn, colour);

    /// <summary>Its own shot, which no other fighter fires.</summary>
    public Template<FrontBullet> Own(float radius) => BossBullets.Own($"{fighter} {shot}", look, radius);

    /// <summary>Its rounds: its shot in <paramref name="colour"/>, with the hitbox of a plain round.</summary>
    /// <param name="spin">Degrees a second that its picture turns as it flies, anticlockwise; 0 for none.</param>
    public Template<FrontBullet> Rounds(DangerColour colour, float spin = 0) =>
        BossBullets.Own($"{fighter} {colour} {shot}", In(colour), RoundRadius, spin);

    /// <summary>Its darts and grains: its shot in <paramref name="colour"/>, with the hitbox of a needle.</summary>
    /// <param name="spin">Degrees a second that its picture turns as it flies, anticlockwise; 0 for none.</param>
    public Template<FrontBullet> Darts(DangerColour colour, float spin = 0) =>
        BossBullets.Own($"{fighter} Small {shot}", In(colour), DartRadius, spin);
}
