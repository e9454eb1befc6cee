namespace Voidlark.Attacks.Spawner;

/// <summary>The motion a bullet spawner gives each of its bullets.</summary>
public enum BulletTypeMove
{
    None = 0,
    RotateMove = 1,
    SinMove = 2,
    HomingMove = 3,
    Boomerang = 4,
}
