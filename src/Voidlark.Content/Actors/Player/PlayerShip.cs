/*
 * Assembles the player's ship and its drones from the look tables, the weapons of Arsenal and the
 * states of ShipGraph. Build makes a hidden attacker for each ship first, then the PlayerBase that
 * holds them, and only then links weapons and effects back to it. Drones are separate templates,
 * handed to the PlayerBase together with the two places where they belong.
 */
using Voidlark.Combat;
using Voidlark.Combat.Player;
using Voidlark.Combat.Player.Effects;

namespace Voidlark.Content;

/// <summary>
/// The player's ship: one attacker for every ship of the table, authored inactive and each dressed in its ship's body
/// and skins, the two drone slots, the hit box and the pick-up box, the effects, the mover and the state graph.
/// </summary>
public static class PlayerShip
{
    public static readonly Template<PlayerBase> Template = new("Ship", Build);

    /// <summary>One per drone, in drone-table order.</summary>
    public static readonly ITemplate<DroneAttackBase>[] Drones =
        [.. ShipLooks.Drones.Select((look, drone) => new Template<DroneAttackBase>($"Drone {drone + 1}",
            root => Drone(root, look, drone)))];

    private static PlayerBase Build(SceneObject root)
    {
        root.DrawOrder = PlayerLayers.ShipDrawOrder;
        // ToArray matters: the sequence is walked again below, and a lazy one would build every
        // attacker anew each time. The position in ShipLooks.Ships becomes the ship index that
        // Arsenal and planeIndex use.
        var attackers = ShipLooks.Ships.Select((look, ship) => Attacker(root, look, ship)).ToArray();
        var effects = ShipEffects.Add(root);
        var ship = root.Add(new PlayerBase
        {
            StartState = ShipGraph.Start,
            players = attackers,
            effectManager = effects,
            droneLeftTransform = root.Child("Drone Left", new Vector2(-0.85f, -0.3f)),
            droneRightTransform = root.Child("Drone Right", new Vector2(0.85f, -0.3f)),
            drones = Drones,
            explosion = PlayerShots.ShipExplosion,
        });
        // Weapons are made before the PlayerBase exists, so their link to it can only be set now.
        foreach (var weapon in attackers.SelectMany(attacker => attacker.attackExtends))
            weapon.playerBase = ship;
        // Each attacker's object must carry a PlayerEffect by now, or this fails.
        foreach (var attacker in attackers)
            attacker.Owner.Get<PlayerEffect>()!.player = ship;

        // The hit box is far smaller than the pick-up box, 0.12 against 0.65, so near misses spare
        // the ship while drops are caught from a distance.
        Box(root, "Hit Box", CombatTags.Player, 0.12f).Add(new PlayerHitBox { player = ship });
        Box(root, "Pick-up Box", CombatTags.HitBoxItemPlayer, 0.65f).Add(new PlayerHitBoxItem { player = ship });
        root.Add(new PlayerMoveBase
        {
            appearStartPosition = -8.5f, appearTopPosition = -2.2f, appearEndPosition = -4, appearTopDuration = 0.9f,
            appearEndDuration = 0.5f,
        });
        root.Add(ShipGraph.Controller());
        return ship;
    }

    /// <summary>
    /// The holder starts hidden with its default body visible inside it and each skin hidden, so
    /// showing the holder alone gives the default paint.
    /// </summary>
    private static PlayerAttackBase Attacker(SceneObject root, ShipLook look, int ship)
    {
        var holder = root.Child(look.Body).Hidden();
        ShipEffects.Dress(holder);
        var body = holder.Child("Body");
        body.Add(new SpriteView(Sprite.Load(look.Body)));
        var skins = look.Skins.Select(skin =>
        {
            var painted = holder.Child(skin).Hidden();
            painted.Add(new SpriteView(Sprite.Load(skin)));
            return painted;
        }).ToArray();
        holder.Child("Glow").Add(new SpriteView(Sprite.Load(look.Glow)) { Blend = Blend.Additive });
        return holder.Add(new PlayerAttackBase
        {
            planeIndex = ship, skinDefaultPlane = body, allSkinPlane = skins, attackExtends = Arsenal.ForShip(ship, holder),
        });
    }

    /// <summary>
    /// Fills the root of the drone's own template, with no skins.
    /// </summary>
    private static DroneAttackBase Drone(SceneObject root, ShipLook look, int drone)
    {
        root.DrawOrder = PlayerLayers.ShipDrawOrder;
        root.Add(new SpriteView(Sprite.Load(look.Body)));
        root.Child("Glow").Add(new SpriteView(Sprite.Load(look.Glow)) { Blend = Blend.Additive });
        return root.Add(new DroneAttackBase { droneIndex = drone, attackExtends = [Arsenal.ForDrone(drone, root)] });
    }

    /// <summary>
    /// The tag tells the two boxes apart; the shared Ship layer keeps both out of
    /// PlayerLayers.Targets.
    /// </summary>
    private static SceneObject Box(SceneObject root, string name, string tag, float radius)
    {
        var box = root.Child(name);
        (box.Tag, box.Layer) = (tag, PlayerLayers.Ship);
        box.Add(new CircleCollider(radius));
        return box;
    }
}
