using Voidlark.Combat.Player;
using Voidlark.Combat.Player.Effects;
using Voidlark.Framework.SceneHelpers;
using Voidlark.InGame.CameraShake;

namespace Voidlark.Content;

/// <summary>
/// The ship's feedback: bursts for pick-ups and drones, the spare-life spark, the shield bubble, the revive blink, and
/// on every ship's body the super-power wings and the half-transparent look of immortality.
/// </summary>
public static class ShipEffects
{
    private static readonly Color Cyan = new(0.5f, 0.95f, 1f);
    private static readonly Color Gold = new(1f, 0.85f, 0.4f);

    /// <summary>
    /// Everything the ship shares, on its root, and a shake of the camera when it dies; the blink fades the whole ship, so
    /// it comes first there.
    /// </summary>
    public static PlayerEffectManager Add(SceneObject root)
    {
        var tint = root.Add(new Tint());
        root.Add(new CharacterShakeCamera { type = CameraShakeType.Normal });
        var shield = root.Child("Shield").Hidden();
        var bubble = shield.Add(new SpriteView(Sprite.Load(EffectLooks.Shield)) { Blend = Blend.Additive });
        var extraLife = root.Child("Extra Life", new Vector2(0, -0.6f)).Hidden();
        extraLife.Add(new SpriteView(Sprite.Load(EffectLooks.ExtraLife)) { Blend = Blend.Additive });
        extraLife.LocalScale = new Vector2(0.5f);
        return root.Add(new PlayerEffectManager
        {
            // The bubble breathes around the whole ship, wings included, never inside its outline.
            shieldEffect = shield.Add(new PlayerShieldEffect { sprite = bubble, minScale = 0.5f, maxScale = 0.6f }),
            extraLifeEffect = extraLife,
            reviveEffect = root.Add(new PlayerReviveFadeEffect { shipTint = tint }),
            pickupEffect = Burst(root, "Pick-up", EffectLooks.Pickup, Gold, 14),
            droneLeftEffect = Burst(root, "Drone Left Arrives", EffectLooks.Warp, Cyan, 10),
            droneRightEffect = Burst(root, "Drone Right Arrives", EffectLooks.Warp, Cyan, 10),
            droneLeftEffectDie = Burst(root, "Drone Left Leaves", EffectLooks.Spark, Cyan, 12),
            droneRightEffectDie = Burst(root, "Drone Right Leaves", EffectLooks.Spark, Cyan, 12),
        });
    }

    /// <summary>The wings of super power, drawn under one ship's body, and the look of immortality over body and skins.</summary>
    public static PlayerEffect Dress(SceneObject attacker)
    {
        var body = attacker.Add(new Tint());
        var container = attacker.Child("Super Power").Hidden();
        container.SiblingIndex = 0;
        container.Add(new SpriteView(Sprite.Load(EffectLooks.SuperHalo)) { Blend = Blend.Additive, Color = Gold.WithAlpha(0.6f) });
        foreach (var side in new[] { 1, -1 })
        {
            var wing = container.Child(side > 0 ? "Right Wing" : "Left Wing", new Vector2(0.55f * side, -0.1f));
            wing.LocalScale = new Vector2(side, 1);
            wing.Add(new SpriteView(Sprite.Load(EffectLooks.SuperWing)) { Blend = Blend.Additive });
        }

        var feathers = container.Child("Feathers", new Vector2(0, -0.2f)).Add(new ParticleEmitter(Sprite.Load(EffectLooks.SuperFeather))
        {
            PlayOnEnable = false, Rate = 24, Direction = (150, 210), Speed = (1.5f, 3), Lifetime = (0.4f, 0.8f), Size = (0.12f, 0.24f),
            Area = new Vector2(1.4f, 0.2f), Spin = (-120, 120), StartColor = Gold,
        });
        var glow = container.Child("Glow").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Flare))
        {
            PlayOnEnable = false, Burst = 1, Duration = 0.1f, Attached = true, Speed = 0, Size = 1.8f, Growth = 1.2f, FadeIn = 0.1f,
            StartColor = Gold.WithAlpha(0.5f),
        });
        var hide = container.Add(new AutoDestroy { Removal = AutoDestroy.HideType.Disable });
        return attacker.Add(new PlayerEffect { superEffectContainer = hide, wing1 = feathers, wing2 = glow, bodyPlane = body });
    }

    private static ParticleEmitter Burst(SceneObject root, string name, string look, Color color, int count) =>
        root.Child(name).Add(new ParticleEmitter(Sprite.Load(look))
        {
            PlayOnEnable = false, Burst = count, Duration = 0.05f, Lifetime = (0.25f, 0.55f), Speed = (1, 3.5f), Size = (0.12f, 0.3f),
            Drag = 3,
            StartColor = color,
        });
}
