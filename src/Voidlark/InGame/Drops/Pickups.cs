using Voidlark.Combat.Player;
using Voidlark.Data;
using Voidlark.Data.Timers;
using Voidlark.Services.Device;
using Voidlark.Services.Sound;

namespace Voidlark.InGame.Drops;

/// <summary>One power level more, up to the ship's cap.</summary>
public sealed class PowerUpItemIngameController : DropItemIngameController
{
    public override void Claim(PlayerBase player) => player.PowerUp();
}

/// <summary>Super power for the ship's authored duration.</summary>
public sealed class SuperPowerIngameController : DropItemIngameController
{
    public override void Claim(PlayerBase player) => player.SetSuperPower(true);
}

/// <summary>Adds its drone to the ship, or renews the drone's time.</summary>
public sealed class DroneItemIngameController : DropItemIngameController
{
    public int idDrone { get; init; }

    public override void Claim(PlayerBase player) => player.InstantDrone(idDrone);
}

/// <summary>Turns the ship into another; it shows that ship in the skin the player uses.</summary>
public sealed class ShipItemIngameController : DropItemIngameController
{
    public int idShip { get; init; }

    public SceneObject? skinDefaultPlane { get; init; }

    /// <summary>In the order of the ship's skins.</summary>
    public SceneObject[] allSkinPlane { get; init; } = [];

    public override void Claim(PlayerBase player) => player.ChangeShipIndex(idShip);

    protected override void OnStart()
    {
        var skin = GameResource.Instance.shipData.GetShipByIndex(idShip)?.GetUsingSkinIndex() ?? -1;
        skinDefaultPlane?.SetActive(skin < 0 || skin >= allSkinPlane.Length);
        for (var i = 0; i < allSkinPlane.Length; i++)
            allSkinPlane[i].SetActive(i == skin);
    }
}

/// <summary>One more key of the key-collection mission; it falls faster every frame.</summary>
public sealed class SuperKeyItemIngameController : DropItemIngameController
{
    /// <summary>Added to the speed every frame.</summary>
    public float deltaSpeedBonus { get; init; }

    public float cachedSpeed { get; init; }

    public override void Claim(PlayerBase player)
    {
        PrefSaver.instance.CollectionMissionCurrentKeyCollected++;
        if (SoundManager.Instance?.VibrateEnable ?? true)
            Vibration.Vibrate();
        player.PlayAddItemEffect();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        speed = cachedSpeed;
    }

    protected override void OnUpdate()
    {
        speed += deltaSpeedBonus;
        base.OnUpdate();
    }
}
