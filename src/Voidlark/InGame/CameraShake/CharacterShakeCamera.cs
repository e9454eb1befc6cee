using Voidlark.Combat.Actors;

namespace Voidlark.InGame.CameraShake;

/// <summary>Shakes the camera when the character on the same object dies.</summary>
public sealed class CharacterShakeCamera : Component
{
    private CharacterBase? character;

    // One delegate for the object's life, so that each enable and disable of a pooled or fresh enemy makes none.
    private Action? shake;

    public CameraShakeType type { get; init; }

    /// <summary>A scene without a camera controller, such as a bare test field, stays still.</summary>
    public void DoShake()
    {
        if (CameraController.Initialized)
            CameraController.Instance!.ShakeCamera(type);
    }

    protected override void OnEnable()
    {
        character ??= Owner.Get<CharacterBase>();
        character?.AddOnDie(shake ??= DoShake);
    }

    protected override void OnDisable()
    {
        if (shake is not null)
            character?.RemoveOnDie(shake);
    }
}
