/*
 * Covers two kinds of feedback in a sortie: camera shakes, and the warning and cheer banners. A
 * shake request goes to CameraController, which weighs it against the priority of the last
 * accepted one and replaces the running tween or ignores the call. A character brings its own
 * strength in a CharacterShakeCamera, read when it dies. The banners answer the wave events, but
 * after a delay, so the host must be run before they are read.
 */
using Voidlark.Combat.Bosses;
using Voidlark.Data.Modes;
using Voidlark.Framework.Events;
using Voidlark.InGame.Banners;
using Voidlark.InGame.CameraShake;

namespace Voidlark.Tests.InGame.Fx;

/// <summary>The camera's shakes by priority, and the banners that a wave's start and end put up.</summary>
public sealed class CameraShakeTests
{
    [Fact]
    public void AStrongShakeCutsANormalOneShortAndHoldsOffNormalOnesUntilAWeakOneHasRun()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        // A resting place away from the origin tells a true return from a reset to zero.
        camera.Owner.Position = new Vector2(0, 1);
        var controller = SceneObject.Create("Shaker").Add(new CameraController
        {
            currentCamera = camera,
            typeInfors = [new(CameraShakeType.Weak, 0.2f, 0.1f), new(CameraShakeType.Normal, 0.5f, 0.2f),
                new(CameraShakeType.Strong, 0.5f, 0.4f)],
        });
        sortie.Host.Step();

        controller.ShakeCamera(CameraShakeType.Normal);
        var normal = controller.currentTween!;
        // Only a few steps, so the normal shake is still running when the strong one cuts in.
        sortie.Host.Step(5);
        controller.ShakeCamera(CameraShakeType.Strong);
        Assert.False(normal.IsActive);
        Assert.NotSame(normal, controller.currentTween);
        // Longer than the strong shake lasts; the camera must be back exactly where it began, or
        // repeated shakes would make it drift.
        sortie.Host.Run(0.6f);
        Assert.Equal(new Vector2(0, 1), camera.Owner.Position);

        var strong = controller.currentTween;
        // The strong shake is over, yet its priority still stands and the normal request is
        // refused. A weak request is let through and lowers the bar, so the next normal one is
        // taken at once, with no time run in between.
        controller.ShakeCamera(CameraShakeType.Normal);
        Assert.Same(strong, controller.currentTween);
        controller.ShakeCamera(CameraShakeType.Weak);
        controller.ShakeCamera(CameraShakeType.Normal);
        Assert.Equal(1, controller.currentPriovity);
    }

    [Fact]
    public void ADyingCharacterShakesTheCameraWithItsOwnStrength()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var camera = SceneObject.Create("Camera").Add<Camera>();
        var controller = SceneObject.Create("Shaker").Add(new CameraController
        {
            currentCamera = camera,
            typeInfors = [new(CameraShakeType.Weak, 0.2f), new(CameraShakeType.Normal, 0.2f), new(CameraShakeType.Strong, 0.2f)],
        });
        var ship = Voidlark.Content.PlayerShip.Template.Spawn();
        ship.Owner.Add(new CharacterShakeCamera { type = CameraShakeType.Strong });
        sortie.Host.Step();

        ship.Die();
        // Strong ranks 2, one above the normal shake's 1. The ship was given no link to the
        // controller, so its death must find the way there by itself.
        Assert.Equal((2, true), (controller.currentPriovity, controller.currentTween!.IsActive));
    }

    /// <summary>Small foes give the camera a tap, a boss's broken part a knock and a boss or mini-boss going down a blow.</summary>
    [Fact]
    public void EveryFoeShakesTheCameraAsItsSizeDeserves()
    {
        using var field = new Voidlark.Tests.Combat.Battlefield();
        // Gives null when the component is missing, so a foe that lacks one fails the comparison
        // and does not slip by.
        static CameraShakeType? Shake(SceneObject owner) => owner.Get<CharacterShakeCamera>()?.type;

        Assert.Equal(CameraShakeType.Weak, Shake(Voidlark.Content.EnemyBodies.Formation[0].Untyped.Build()));
        Assert.Equal(CameraShakeType.Weak, Shake(Voidlark.Content.EnemyBodies.Rocks[0].Untyped.Build()));
        foreach (var template in new[] { Voidlark.Content.Boss01.Templates[0].Untyped, Voidlark.Content.Mini01.Templates[0].Untyped })
        {
            var boss = template.Build();
            Assert.Equal(CameraShakeType.Strong, Shake(boss));
            // The parts carry shakes of their own, weaker than the body's, so losing one feels
            // lighter than the end of the boss.
            Assert.All(boss.Require<PartAssembly>().parts, part => Assert.Equal(CameraShakeType.Normal, Shake(part.Owner)));
        }
    }

    [Fact]
    public void ABossBattleWarnsAtItsWaveAndACampaignWaveCheersOnlyHalfASecondAfterItIsCleared()
    {
        using var sortie = new Sortie(ModePlay.Campaign, withShip: false);
        var banners = SceneObject.Create("Banners");
        var rig = banners.Add<Rig>();
        foreach (var clip in new[] { "warning", "a", "b" })
            rig.Clip(clip, 1);
        var status = banners.Add(new StatusController { anim = rig, animNames = ["a", "b"], warningBoss = "warning" });

        // No wave record has been loaded, as in a boss battle.
        EventDispatcher.Instance.Dispatch(EventKey.START_WAVE);
        // The warning is not played inside the dispatch; it takes a step to appear.
        Assert.Null(rig.ClipOn(0));
        sortie.Host.Step();
        Assert.Equal("warning", rig.ClipOn(0));

        // Empties the track, so that a clip found later can only be the cheer and not the warning
        // left over.
        rig.Clear(0);
        EventDispatcher.Instance.Dispatch(EventKey.END_WAVE);
        sortie.Host.Run(0.4f);
        Assert.Null(rig.ClipOn(0));
        // Together 0.55 seconds, just past the half second. Which of the two cheers plays is left
        // open, so either will do.
        sortie.Host.Run(0.15f);
        Assert.Contains(rig.ClipOn(0), status.animNames);
    }
}
