using Voidlark.InGame.Drops;

namespace Voidlark.Content;

/// <summary>
/// The pick-ups that enemies drop: power, super power and the mission key in the colours of reward, and every ship and
/// drone as its own picture on a gold token with a green plus, inside two spinning rings, so that a craft coming down
/// reads as something to catch and never as a foe. Each falls slowly enough to be chased.
/// </summary>
public static class Pickups
{
    private const float Speed = 1.6f;

    public static Template<PowerUpItemIngameController> PowerUp { get; } =
        Plain("Power Up", PickupLooks.PowerUp, () => new PowerUpItemIngameController { speed = Speed });

    public static Template<SuperPowerIngameController> SuperPower { get; } =
        Plain("Super Power", PickupLooks.SuperPower, () => new SuperPowerIngameController { speed = Speed });

    /// <summary>It starts slow and falls faster every frame.</summary>
    public static Template<SuperKeyItemIngameController> SuperKey { get; } =
        Plain("Super Key", PickupLooks.SuperKey, () => new SuperKeyItemIngameController { cachedSpeed = 0.6f, deltaSpeedBonus = 0.02f });

    /// <summary>One to a ship, in the order of the ship table.</summary>
    public static IReadOnlyList<Template<ShipItemIngameController>> Ships { get; } =
        [.. ShipLooks.Ships.Select((look, index) => Ship(index, look))];

    /// <summary>One to a drone, in the order of the drone table.</summary>
    public static IReadOnlyList<Template<DroneItemIngameController>> Drones { get; } =
        [.. ShipLooks.Drones.Select((look, index) => Drone(index, look))];

    private static Template<T> Plain<T>(string name, string look, Func<T> make) where T : DropItemIngameController => new(name, root =>
    {
        root.Add(new CircleCollider(0.35f));
        root.Add(new SpriteView(Sprite.Load(look)));
        return root.Add(make());
    });

    private static Template<ShipItemIngameController> Ship(int index, ShipLook look) => new($"Ship {index} Pick-up", root =>
    {
        root.Add(new CircleCollider(0.5f));
        var (outer, inner) = Rings(root, PickupLooks.ShipRingOuter, PickupLooks.ShipRingInner);
        var plain = Craft(root, look.Body, 0.5f);
        var skins = look.Skins.Select(skin => Craft(root, skin, 0.5f)).ToArray();
        return root.Add(new ShipItemIngameController
        {
            idShip = index, speed = Speed, inCircle = inner, outCircle = outer, skinDefaultPlane = plain, allSkinPlane = skins,
        });
    });

    private static Template<DroneItemIngameController> Drone(int index, ShipLook look) => new($"Drone {index} Pick-up", root =>
    {
        root.Add(new CircleCollider(0.45f));
        var (outer, inner) = Rings(root, PickupLooks.DroneRingOuter, PickupLooks.DroneRingInner);
        Craft(root, look.Body, 0.55f);
        return root.Add(new DroneItemIngameController { idDrone = index, speed = Speed, inCircle = inner, outCircle = outer });
    });

    private static (SceneObject Outer, SceneObject Inner) Rings(SceneObject root, string outer, string inner)
    {
        root.Child("Disc").Add(new SpriteView(Sprite.Load(PickupLooks.Disc)));
        var outerRing = root.Child("Outer Ring");
        outerRing.Add(new SpriteView(Sprite.Load(outer)));
        var innerRing = root.Child("Inner Ring");
        innerRing.Add(new SpriteView(Sprite.Load(inner)));
        return (outerRing, innerRing);
    }

    private static SceneObject Craft(SceneObject root, string look, float scale)
    {
        var craft = root.Child("Craft");
        craft.LocalScale = new Vector2(scale);
        craft.Add(new SpriteView(Sprite.Load(look)));
        return craft;
    }
}
