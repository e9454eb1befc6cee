namespace Voidlark.InGame.CameraShake;

/// <summary>Also the shake's priority and the index of its settings.</summary>
public enum CameraShakeType
{
    Weak = 0,
    Normal = 1,
    Strong = 2,
}
