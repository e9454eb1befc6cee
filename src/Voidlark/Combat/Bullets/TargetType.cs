namespace Voidlark.Combat.Bullets;

/// <summary>A kind of collider that a bullet damages; it matches the collider whose tag is its name, exactly.</summary>
public enum TargetType
{
    Player = 0,
    Enemy = 1,
    ShieldEnemy = 2,
}
