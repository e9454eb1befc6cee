using Voidlark.Combat.Bosses;

namespace Voidlark.Content;

/// <summary>
/// A boss's body as built: its rig, its parts in the order of its look, each part's guns and warning glow. A fighter
/// reaches one part by the piece of its look, as <c>body[Parts.Jaw]</c>.
/// </summary>
internal sealed record BossBody(
    Rig Rig, PartBossBase[] Parts, SceneObject[][] Guns, SceneObject[] Charges, SceneObject Core, SceneObject CoreGlow, BossLook Look)
{
    /// <summary>The part built from <paramref name="piece"/>, which must be one of this look's.</summary>
    public BuiltPart this[BossPart piece]
    {
        get
        {
            var i = Look.Parts.ToList().IndexOf(piece);
            if (i < 0)
                throw new ArgumentException($"{piece.Whole} is not a part of {Look.Name}.", nameof(piece));
            return new BuiltPart(Parts[i], Guns[i], Charges[i]);
        }
    }
}

/// <summary>
/// One part of a boss as built: the enemy that takes its hits, its guns in the order of its muzzles, and its warning
/// glow.
/// </summary>
internal sealed record BuiltPart(PartBossBase Part, SceneObject[] Guns, SceneObject Charge);
