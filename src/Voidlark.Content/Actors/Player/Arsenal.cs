/*
 * Hangs weapon components on a craft's attacker object and hands them back for its attackExtends.
 * PlayerShip calls ForShip while building each attacker and ForDrone while building each drone.
 * Both first make a fire point child, then pick by index which components to add, each tied to a
 * table from WeaponTables and, when it fires bullets, to templates from PlayerShots. The private
 * helpers hold the set-ups that several crafts share. The weapons' playerBase is still unset on
 * return, and PlayerShip.Build fills it in for the ships.
 */
using Voidlark.Attacks.Player;
using Voidlark.Combat.Player;
using Voidlark.Combat.Special;
using Voidlark.InGame.StartItems;

namespace Voidlark.Content;

/// <summary>
/// The weapons of each ship and drone, on its attacker's object. Between them the crafts use every weapon class: plain
/// guns, a scattergun, homing missiles, a shield, a beam and a piercing beam; and for drones a gun, missiles and a
/// pulse beam. The wave ship also sweeps enemy bullets away, and the flagship sends out guards against small enemies.
/// </summary>
public static class Arsenal
{
    /// <summary>Where shots leave a ship, above its nose.</summary>
    public static readonly Vector2 Muzzle = new(0, 0.5f);

    /// <summary>
    /// Takes the index in the ship table and returns the weapons in the order they were added. All
    /// weapons of a ship share one fire point but keep their own tables: at level 0, ship 3 fires
    /// one needle pair every 0.14 s and one dart pair every 0.55 s.
    /// </summary>
    public static PlayerAttackComponent[] ForShip(int ship, SceneObject attacker)
    {
        var gun = attacker.Child("Fire Point", Muzzle);
        // Looked up for each ship, so the beam ships 2 and 7 need an entry too, though they fire
        // no bullet. An index outside the table throws here and never reaches the switch's last
        // arm.
        var (shot, skins) = PlayerShots.Ships[ship];
        // In the beam arms laseRender must stay ahead of hitEffect, since initializers run in
        // order and Beam sets the out variable that hitEffect reads.
        return ship switch
        {
            0 => [Gun(attacker, gun, WeaponTables.Twin, shot, skins)],
            1 => [Gun(attacker, gun, WeaponTables.Spread, shot, skins)],
            2 => [attacker.Add(new PlayerLaserComponent { attackData = WeaponTables.Lance, firePoint = gun,
                laseRender = Beam(gun, BulletLooks.Beam, out var hit), hitEffect = hit, muzzleEffect = Flash(gun),
                layerEnemy = PlayerLayers.Targets, useSFX = true })],
            3 => [Gun(attacker, gun, WeaponTables.Needle, shot, skins), Missiles(attacker, gun, WeaponTables.Darts)],
            4 => [Gun(attacker, gun, WeaponTables.Shells, shot, skins),
                attacker.Add(new Player8ShieldComponent { attackData = WeaponTables.Plating, shieldData = Shield })],
            5 => [attacker.Add(new Player7AttackComponent { attackData = WeaponTables.Scatter, bullet = shot, skinBullets = skins,
                firePoint = gun, muzzleEffect = Flash(gun), useSFX = true })],
            6 => [Gun(attacker, gun, WeaponTables.Needle, shot, skins), Missiles(attacker, gun, WeaponTables.Swarm)],
            7 => [attacker.Add(new Player9LaserComponent { attackData = WeaponTables.Piercer, firePoint = gun,
                laseRender = Beam(gun, BulletLooks.PiercingBeam, out var pierce), hitEffect = pierce, muzzleEffect = Flash(gun),
                layerEnemy = PlayerLayers.Targets, hitExplosion = PlayerShots.BeamBurst, selfDestroyColor = new Color(0.7f, 0.9f, 1f),
                useSFX = true })],
            8 => [Gun(attacker, gun, WeaponTables.Waves, shot, skins), Launcher(attacker, gun, WeaponTables.Sweep, PlayerShots.Clearer)],
            _ => [Gun(attacker, gun, WeaponTables.Storm, shot, skins), Missiles(attacker, gun, WeaponTables.StormMissiles),
                Launcher(attacker, gun, WeaponTables.Guard, PlayerShots.Guard)],
        };
    }

    /// <summary>
    /// Returns a single weapon, which PlayerShip wraps in an array of one.
    /// </summary>
    public static PlayerAttackComponent ForDrone(int drone, SceneObject attacker)
    {
        var gun = attacker.Child("Fire Point", new Vector2(0, 0.3f));
        // Drones 0, 1 and the last arm differ only in their table. An index other than 0 to 3 gets
        // the halo gun, with no range check.
        return drone switch
        {
            0 => attacker.Add(new DroneShotComponent
            {
                attackData = WeaponTables.DroneGun, bullet = PlayerShots.DroneShot, firePoint = gun,
            }),
            1 => attacker.Add(new DroneShotComponent
            {
                attackData = WeaponTables.DroneSpread, bullet = PlayerShots.DroneShot, firePoint = gun,
            }),
            2 => attacker.Add(new DroneLaserComponent
            {
                attackData = WeaponTables.DroneBeam, firePoint = gun, laseRender = Beam(gun, BulletLooks.DroneBeam, out var hit),
                hitEffect = hit, layerEnemy = PlayerLayers.Targets,
            }),
            3 => attacker.Add(new Drone3HomingShotComponent
            {
                attackData = WeaponTables.DroneMissiles, bullet = PlayerShots.DroneMissile, bulletHoming = PlayerShots.DroneMissile,
                firePoint = gun, maskCheck = PlayerLayers.Targets, randomRange = true,
            }),
            _ => attacker.Add(new DroneShotComponent
            {
                attackData = WeaponTables.DroneHalo, bullet = PlayerShots.DroneShot, firePoint = gun,
            }),
        };
    }

    /// <summary>
    /// One instance for ship 4, however often it is built. Its 3 s run against the 12 s rate of
    /// WeaponTables.Plating, whose levels hold no bullets and so give only the timing.
    /// </summary>
    private static readonly ShieldActiveItemData Shield = new() { AssetName = "Plating Shield", name = "Plating", shieldDuration = 3 };

    /// <summary>
    /// The common bullet gun: table sets pace and pattern, shot and skins the picture. Each call
    /// gives the fire point a muzzle flash of its own.
    /// </summary>
    private static PlayerShotComponent Gun(SceneObject attacker, SceneObject gun, AttackData table, Template shot, Template[] skins) =>
        attacker.Add(new PlayerShotComponent
        {
            attackData = table, bullet = shot, skinBullets = skins, firePoint = gun, muzzleEffect = Flash(gun), useSFX = true,
        });

    /// <summary>A gun of one shot that hurts nothing itself, the same in every skin.</summary>
    private static PlayerShotComponent Launcher(SceneObject attacker, SceneObject gun, AttackData table, Template shot) =>
        attacker.Add(new PlayerShotComponent { attackData = table, bullet = shot, skinBullets = [shot, shot], firePoint = gun });

    /// <summary>
    /// The same missile fills both skin slots, so either choice looks alike. The mask keeps the
    /// target search off the player's own ship and shots.
    /// </summary>
    private static Player4HomingShotComponent Missiles(SceneObject attacker, SceneObject gun, AttackData table) =>
        attacker.Add(new Player4HomingShotComponent
        {
            attackData = table, bullet = PlayerShots.Missile, skinBullets = [PlayerShots.Missile, PlayerShots.Missile], firePoint = gun,
            maskCheck = PlayerLayers.Targets,
        });

    /// <summary>
    /// Stays dark until it is played, as PlayOnEnable is off. Its one particle lives 0.08 s, less
    /// than the pause of even the quickest paired gun: Storm at level 14 waits 0.11 × 0.86 ≈ 0.095
    /// s.
    /// </summary>
    private static ParticleEmitter Flash(SceneObject gun) => gun.Child("Muzzle").Add(new ParticleEmitter(Sprite.Load(EffectLooks.Muzzle))
    {
        PlayOnEnable = false, Burst = 1, Duration = 0.05f, Lifetime = 0.08f, Size = 0.3f, Direction = 0, Attached = true,
        StartColor = new Color(0.6f, 0.95f, 1f),
    });

    /// <summary>
    /// Makes the beam's line and the sparks for its far end together, because a laser component
    /// needs both: the line is returned, the sparks come out through hit.
    /// </summary>
    private static LineView Beam(SceneObject gun, string look, out ParticleEmitter hit)
    {
        var holder = gun.Child("Beam");
        holder.DrawOrder = PlayerLayers.ShotDrawOrder;
        var line = holder.Add(new LineView(Sprite.Load(look)) { InWorldSpace = false, TileLength = 1.28f, Blend = Blend.Additive });
        holder.Add(new LaserMaterialOffset { laser = line, use = true, offsetSpeed = 4 });
        // Loops once started but does not start by itself. At 30 particles a second living 0.2 s
        // each, about 6 show at a time.
        hit = holder.Child("Beam Hit").Add(new ParticleEmitter(Sprite.Load(EffectLooks.BeamHit))
        {
            PlayOnEnable = false, Loop = true, Rate = 30, Duration = 1, Lifetime = 0.2f, Speed = (0.5f, 2), Size = (0.2f, 0.4f),
            Growth = 0.4f, StartColor = new Color(0.7f, 0.95f, 1f),
        });
        return line;
    }
}
