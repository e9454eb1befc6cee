using Voidlark.Combat;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Pooling;

namespace Voidlark.InGame.Drops;

/// <summary>
/// Spawns the pick-ups of the gameplay scene from the pool, as its children at the coordinates given, and keeps one
/// cooldown per kind. The stamps start at 0, so the first drops of a game wait only on the time since launch.
/// </summary>
public sealed partial class DropItemManager : Component, IDrops
{
    private const float SuperPowerCooldown = 12;

    public required Template powerUp { get; init; }

    public required Template superPower { get; init; }

    public required Template superKey { get; init; }

    /// <summary>One pick-up to a ship, in the order of the ship table.</summary>
    public required Template[] ships { get; init; }

    /// <summary>One pick-up to a drone, in the order of the drone table.</summary>
    public required Template[] drones { get; init; }

    public float lasttimeSpawnPowerUp { get; private set; }

    public float lasttimeSpawnSuperPower { get; private set; }

    public float lasttimeSpawnShip { get; private set; }

    public float lasttimeSpawnDrone { get; private set; }

    public float lasttimeSpawnSuperKey { get; private set; }

    /// <summary>
    /// The manager of the running scene; null in a scene without one, where a caller's <c>?.</c> drops nothing since
    /// there is no game to drop into.
    /// </summary>
    public static DropItemManager? Instance => IDrops.Current as DropItemManager;

    public void DropUpPower(Vector2 position) => lasttimeSpawnPowerUp = Spawn(powerUp, position);

    public void DropSuperPower(Vector2 position) => lasttimeSpawnSuperPower = Spawn(superPower, position);

    public void DropSuperKey(Vector2 position) => lasttimeSpawnSuperKey = Spawn(superKey, position);

    /// <summary>One unlocked ship at random; the ship in use drops nothing and leaves the stamp, so the next try is not delayed.</summary>
    public void DropShip(Vector2 position, int currentShipIndex)
    {
        var table = GameResource.Instance.shipData;
        var unlocked = table.GetAllShip(true).ToArray();
        if (unlocked.Length == 0)
            return;
        var index = table.GetIndexShip(Rng.Gameplay.Pick(unlocked));
        if (index != currentShipIndex)
            lasttimeSpawnShip = Spawn(ships[index], position);
    }

    public void DropDrone(Vector2 position)
    {
        var table = GameResource.Instance.droneData;
        var unlocked = table.GetAllShip(true).ToArray();
        if (unlocked.Length > 0)
            lasttimeSpawnDrone = Spawn(drones[table.GetIndexShip(Rng.Gameplay.Pick(unlocked))], position);
    }

    /// <summary>
    /// Half a second apart in the first ten campaign levels, a second in the next ten, six from then on and in every other
    /// mode.
    /// </summary>
    public void DropUpPowerWithTimePass(Vector2 position)
    {
        var level = PrefData.CurrentLevelCampain;
        var cooldown = (ModePlay)PrefData.ModePlay != ModePlay.Campaign ? 6 : level < 10 ? 0.5f : level < 20 ? 1 : 6;
        if (Since(lasttimeSpawnPowerUp) >= cooldown)
            DropUpPower(position);
    }

    public void DropSuperPowerWithTimePass(Vector2 position)
    {
        if (Since(lasttimeSpawnSuperPower) >= SuperPowerCooldown)
            DropSuperPower(position);
    }

    /// <summary>Never in a try-out, like the ship and super-key drops.</summary>
    public void DropDroneWithTimePass(Vector2 position, float deltaTime)
    {
        if (!IsTryout && Since(lasttimeSpawnDrone) >= deltaTime)
            DropDrone(position);
    }

    public void DropSuperKeyWithTimePass(Vector2 position, float timePass)
    {
        if (!IsTryout && Since(lasttimeSpawnSuperKey) >= timePass)
            DropSuperKey(position);
    }

    public void DropShipWithTimePass(Vector2 position, int currentShipIndex, float deltaTime)
    {
        if (!IsTryout && Since(lasttimeSpawnShip) >= deltaTime)
            DropShip(position, currentShipIndex);
    }

    private static bool IsTryout => (ModePlay)PrefData.ModePlay == ModePlay.Tryout;

    private static float Since(float stamp) => Time.Now - stamp;

    /// <summary>Spawns the pick-up without a cooldown and without stamping its kind's last spawn.</summary>
    public SceneObject ForceDropItem(Template item, Vector2 position) => PoolManager.Spawn(item, Owner, position, 0);

    /// <returns>The game time, for the kind's stamp.</returns>
    private float Spawn(Template template, Vector2 position)
    {
        PoolManager.Spawn(template, Owner, position, 0);
        return Time.Now;
    }
}
