using Voidlark.Combat.Player;

namespace Voidlark.Attacks.Player;

/// <summary>
/// How a ship's shot shows the power it was fired at. Its core burns whiter and larger and a halo grows round it as the
/// power meter fills, so the last cell ("M") fires the brightest shots that the ship has, whatever its cap; super power
/// burns them gold. Only a look: the hit box and the damage stay the weapon's.
/// </summary>
public sealed class ShotPower : Component
{
    /// <summary>On a child of its own, as the halo is, so that growing it leaves the hit box alone.</summary>
    public required SpriteView core { get; init; }

    /// <summary>On a child of its own, so that growing it leaves the hit box alone.</summary>
    public required SpriteView halo { get; init; }

    /// <summary>The core's colour at an empty meter and at a full one; additive, so its alpha is its brightness.</summary>
    public Color dimCore { get; init; } = new(0.7f, 0.9f, 1f, 0.6f);

    public Color brightCore { get; init; } = Color.White;

    public Color haloColor { get; init; } = new(0.4f, 0.85f, 1f, 0.45f);

    public Color superColor { get; init; } = new(1f, 0.8f, 0.25f, 0.75f);

    /// <summary>The halo's scale at an empty meter and at a full one.</summary>
    public float smallHalo { get; init; } = 1f;

    public float largeHalo { get; init; } = 2.4f;

    /// <summary>The core's scale at a full meter, and in super power; 1 at an empty one.</summary>
    public float largeCore { get; init; } = 1.35f;

    /// <param name="level">The weapon level it was fired at; <see cref="PlayerBase.SuperPowerLevel"/> in super power.</param>
    /// <param name="cap">The highest level the ship can reach in this fight.</param>
    public void Show(int level, int cap)
    {
        var super = level == PlayerBase.SuperPowerLevel;
        var full = super || cap <= 0 ? 1 : Math.Clamp(level / (float)cap, 0, 1);
        core.Color = Color.Lerp(dimCore, brightCore, full);
        core.Owner.LocalScale = new Vector2(1 + (largeCore - 1) * full);
        halo.Color = super ? superColor : haloColor.WithAlpha(haloColor.A * full);
        halo.Owner.LocalScale = new Vector2(smallHalo + (largeHalo - smallHalo) * full);
    }
}
