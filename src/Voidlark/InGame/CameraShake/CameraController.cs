using Voidlark.Framework.Singletons;

namespace Voidlark.InGame.CameraShake;

/// <summary>
/// Shakes the camera by priority: a weak request is always taken and lowers the bar, a strong one is always taken and
/// raises it, and a normal one is refused after a strong shake until a weak one has run. The bar is not lowered when a
/// shake ends.
/// </summary>
public sealed class CameraController : SingletonBind<CameraController>
{
    // Made once: a kill shakes the camera, and kills come many a second.
    private Action? backToOrigin;
    private Action? snapToPixels;

    // A shake of each setting is kept and restarted, as kills come many a second and each shakes the camera.
    private readonly Dictionary<(float Duration, float Strength, int Vibrato, float Randomness, bool Snapping, bool FadeOut), Tween>
        kept = [];

    public required Camera currentCamera { get; init; }

    /// <summary>Entry i is for <see cref="CameraShakeType"/> i.</summary>
    public required CameraShakeTypeInfor[] typeInfors { get; init; }

    /// <summary>Where every shake starts from and ends, fixed when the controller starts.</summary>
    public Vector2 originPosition { get; private set; }

    public Tween? currentTween { get; private set; }
    public SceneObject? myTranform { get; private set; }
    public int currentPriovity { get; private set; }

    public void ShakeCamera(CameraShakeType type)
    {
        var settings = typeInfors[(int)type];
        ShakeCamera(settings.duration, settings.strength, settings.vibrato, settings.randommess, settings.snapping, settings.fadeout,
            (int)type);
    }

    public void ShakeCamera(float duration, float strenght, int vibrato, float randommess, bool snapping, bool fadeout, int priovity)
    {
        if (priovity > 0 && (currentPriovity > priovity || currentPriovity < 0))
            return;
        currentPriovity = priovity;
        var camera = myTranform ??= currentCamera.Owner;
        currentTween?.Complete();
        camera.Position = originPosition;
        var settings = (duration, strenght, vibrato, randommess, snapping, fadeout);
        if (!kept.TryGetValue(settings, out var shake))
        {
            shake = camera.ShakePosition(new Vector2(strenght), duration, vibrato, randommess, fadeout);
            // Snapping keeps the camera on whole reference pixels.
            if (snapping)
                shake.OnUpdate(snapToPixels ??= SnapToPixels);
            kept[settings] = shake.OnComplete(backToOrigin ??= () => myTranform!.Position = originPosition);
        }
        currentTween = shake.Restart();
    }

    private void SnapToPixels()
    {
        var camera = myTranform!;
        camera.Position = new Vector2(MathF.Round(camera.Position.X * 100), MathF.Round(camera.Position.Y * 100)) / 100;
    }

    protected override void OnStart()
    {
        myTranform = currentCamera.Owner;
        originPosition = myTranform.Position;
    }
}
