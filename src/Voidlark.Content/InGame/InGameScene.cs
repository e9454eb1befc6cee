using Voidlark.Framework.Screens.Layers;
using Voidlark.InGame.CameraShake;
using Voidlark.InGame.Scenery;

namespace Voidlark.Content;

/// <summary>
/// What is seen around a fight: the backdrop of the game's mode and level, the clouds of the ship's fly-in and
/// fly-out, the camera's shake, and the in-game layer with the combat HUD.
/// </summary>
public static class InGameScene
{
    /// <summary>Duration, strength, vibrato and randomness of a weak, a normal and a strong shake.</summary>
    private static readonly CameraShakeTypeInfor[] Shakes =
    [
        new(CameraShakeType.Weak, 0.15f, 0.05f, 20),
        new(CameraShakeType.Normal, 0.3f, 0.12f, 20),
        new(CameraShakeType.Strong, 0.7f, 0.3f, 18),
    ];

    public static void Add(SceneObject scene)
    {
        Backdrops.AddPaths(scene);
        var backdrop = scene.Child("Backdrop");
        backdrop.SiblingIndex = 0;
        backdrop.Add(new BackgroundInGameController
        {
            _allBg = [.. Backdrops.Campaign], _bbBg = Backdrops.Boss, _bossBgs = [.. Backdrops.Bosses], _originBg = Backdrops.Default,
        });
        Clouds(scene);
        if (scene.GetInChildren<Camera>() is { } camera)
            scene.Child("Camera Controller").Add(new CameraController { currentCamera = camera, typeInfors = Shakes });
        scene.UICanvas("Ingame Layer", Layers.IngameOrder).Owner
            .Add(new IngameHUD { Order = Layers.IngameOrder, Frames = [CombatHud.Panel], DefaultFrame = CombatHud.Panel });
    }

    /// <summary>Clouds rush down past the ship as it flies in, and again as it leaves after a win; they pass over it.</summary>
    private static void Clouds(SceneObject scene)
    {
        var clouds = scene.Child("Clouds", new Vector2(0, 7.5f));
        clouds.DrawOrder = PlayerLayers.ShipDrawOrder + 2;
        clouds.Add(new StartGameEffect { cloudMoveAppear = [Cloud(clouds, "Fly-in", 10)], cloudMoveWin = [Cloud(clouds, "Fly-out", 6)] });
    }

    private static ParticleEmitter Cloud(SceneObject clouds, string name, float rate) =>
        clouds.Child(name).Add(new ParticleEmitter(Sprite.Load(BackdropLooks.Cloud))
        {
            Blend = Blend.Normal, PlayOnEnable = false, Rate = rate, Duration = 1, Loop = true, Direction = (175, 185), Speed = (14, 20),
            Area = new Vector2(8, 0.5f),
            Lifetime = (1, 1.3f), Size = (3, 5), Growth = 1.3f, FadeIn = 0.1f, StartColor = new Color(0.7f, 0.8f, 0.95f, 0.45f),
        });
}
