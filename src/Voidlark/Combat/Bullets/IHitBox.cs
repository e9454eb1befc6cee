using Voidlark.Combat.Actors;

namespace Voidlark.Combat.Bullets;

/// <summary>A collider's stand-in for a character that lives on another object, as the ship's hit box is for the ship.</summary>
public interface IHitBox
{
    CharacterBase? HitCharacter { get; }
}
