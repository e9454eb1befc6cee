namespace Voidlark;

/// <summary>
/// Spawns the pick-ups that killed enemies leave, from the pool, under its own object, and keeps one cooldown for each
/// kind: the game time of its last spawn.
/// </summary>
public sealed class DropItemManager : Component
{
    private static readonly ProcessLocal<DropItemManager?> instance = new(() => null);

    public required Template powerUp { get; init; }

    public required Template superPower { get; init; }

    public required Template superKey { get; init; }

    /// <summary>One per ship, in the order of the ship table.</summary>
    public Template[] ships { get; init; } = [];

    /// <summary>One per drone, in the order of the drone table.</summary>
    public Template[] drones { get; init; } = [];

    public float lasttimeSpawnPowerUp { get; private set; }

    public float lasttimeSpawnSuperPower { get; private set; }

    public float lasttimeSpawnShip { get; private set; }

    public float lasttimeSpawnDrone { get; private set; }

    public float lasttimeSpawnSuperKey { get; private set; }

    /// <summary>Found in the scene on first use; null in a scene without one.</summary>
    public static DropItemManager? Instance
    {
        get
        {
            if (instance.Value.OrNull() is { } cached)
                return cached;
            return instance.Value = Scenes.Find<DropItemManager>();
        }
    }

    private static bool InTryout => (ModePlay)PrefData.ModePlay == ModePlay.Tryout;

    /// <summary>0.5 s on the first ten campaign levels, 1 s on the next ten, else 6 s.</summary>
    private static float PowerUpCooldown => (ModePlay)PrefData.ModePlay != ModePlay.Campaign ? 6 : PrefData.CurrentLevelCampain switch
    {
        < 10 => 0.5f,
        < 20 => 1,
        _ => 6,
    };

    public bool canSpawnPowerUp(float timePass) => Time.Now - lasttimeSpawnPowerUp >= timePass;

    public bool canSpawnSuperPower(float timePass) => Time.Now - lasttimeSpawnSuperPower >= timePass;

    public bool canSpawnSuperKey(float timePass) => Time.Now - lasttimeSpawnSuperKey >= timePass;

    public bool canSpawnShip(float timePass) => Time.Now - lasttimeSpawnShip >= timePass;

    public bool canSpawnDrone(float timePass) => Time.Now - lasttimeSpawnDrone >= timePass;

    public void DropUpPower(Vector2 position)
    {
        Spawn(powerUp, position);
        lasttimeSpawnPowerUp = Time.Now;
    }

    public void DropSuperPower(Vector2 position)
    {
        Spawn(superPower, position);
        lasttimeSpawnSuperPower = Time.Now;
    }

    public void DropSuperKey(Vector2 position)
    {
        Spawn(superKey, position);
        lasttimeSpawnSuperKey = Time.Now;
    }

    /// <summary>A ship drawn among the unlocked ones; the ship in use draws nothing and leaves the cooldown as it was.</summary>
    public void DropShip(Vector2 position, int currentShipIndex)
    {
        var table = GameResource.Instance.shipData;
        var unlocked = table.GetAllShip(true).ToArray();
        if (unlocked.Length == 0)
            return;
        var index = table.GetIndexShip(Rng.Gameplay.Pick(unlocked));
        if (index == currentShipIndex || index >= ships.Length)
            return;
        Spawn(ships[index], position);
        lasttimeSpawnShip = Time.Now;
    }

    public void DropDrone(Vector2 position)
    {
        var table = GameResource.Instance.droneData;
        var unlocked = table.GetAllShip(true).ToArray();
        if (unlocked.Length == 0)
            return;
        var index = table.GetIndexShip(Rng.Gameplay.Pick(unlocked));
        if (index >= drones.Length)
            return;
        Spawn(drones[index], position);
        lasttimeSpawnDrone = Time.Now;
    }

    public void DropUpPowerWithTimePass(Vector2 position)
    {
        if (canSpawnPowerUp(PowerUpCooldown))
            DropUpPower(position);
    }

    public void DropSuperPowerWithTimePass(Vector2 position)
    {
        if (canSpawnSuperPower(12))
            DropSuperPower(position);
    }

    /// <summary>Never in a try-out.</summary>
    public void DropDroneWithTimePass(Vector2 position, float deltaTime)
    {
        if (!InTryout && canSpawnDrone(deltaTime))
            DropDrone(position);
    }

    public void DropSuperKeyWithTimePass(Vector2 position, float timePass)
    {
        if (!InTryout && canSpawnSuperKey(timePass))
            DropSuperKey(position);
    }

    public void DropShipWithTimePass(Vector2 position, int currentShipIndex, float deltaTime)
    {
        if (!InTryout && canSpawnShip(deltaTime))
            DropShip(position, currentShipIndex);
    }

    /// <summary>No cooldown and no stamp: for scripted drops.</summary>
    public SceneObject ForceDropItem(Template item, Vector2 position) => Spawn(item, position);

    private SceneObject Spawn(Template template, Vector2 position) => PoolManager.Spawn(template, Owner, Owner.ToLocal(position), 0);
}
