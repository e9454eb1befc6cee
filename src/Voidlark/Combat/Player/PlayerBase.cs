using Voidlark.Combat.Actors;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Ships;
using Voidlark.Framework.Events;
using Voidlark.InGame.Hud;
using Voidlark.Services.Device;
using Voidlark.Services.Sound;
using AI = Voidlark.Combat.Actors.AI;

namespace Voidlark.Combat.Player;

/// <summary>
/// The player's ship. It carries one attacker per ship of the table, only the flown one active, and owns the player's
/// side of a fight: the power level and its cap, super power, immortality, the shield, two drone slots, the lives of an
/// endless run, death by any unabsorbed hit, revive, the change of ship by pick-up, and how long each ship was flown.
/// </summary>
public sealed partial class PlayerBase : CharacterBase
{
    /// <summary>The weapon level of super power, and what the HUD shows as "S".</summary>
    public const int SuperPowerLevel = 14;

    /// <summary>Where a revived ship begins its fly-in.</summary>
    public static readonly Vector2 RevivePosition = new(0, -9);

    private const float DroneFollowRate = 15;
    private const float ExtraLifeImmortality = 3;
    private const float ForcedDroneLife = 1000;

    private readonly OrderedDictionary<int, float> useShipTimeDictional = [];
    private PlayerAttackBase? activeAttacker;
    private bool isHitted;
    private int currentLevelPower;
    private float superPowerCountdown;
    private float immortalCountdown;
    private float shieldCountdown;
    private float timeUseThisShip;
    private float droneLeftCountdown;
    private float droneRightCountdown;

    /// <summary>The state the graph goes back to on a revive.</summary>
    public required AI.State StartState { get; init; }

    /// <summary>One attacker per ship, in ship-table order, each authored inactive.</summary>
    public required PlayerAttackBase[] players { get; init; }

    public PlayerEffectManager? effectManager { get; init; }

    public required SceneObject droneLeftTransform { get; init; }
    public required SceneObject droneRightTransform { get; init; }

    /// <summary>One per drone, in drone-table order.</summary>
    public ITemplate<DroneAttackBase>[] drones { get; init; } = [];

    public float superPowerDuration { get; init; } = 5;
    public float droneLifeTimeDuration { get; init; } = 8;

    public bool isSuperPower { get; private set; }
    public bool isImmortal { get; private set; }
    public bool isUsingShield { get; private set; }
    public int currentShipIndex { get; private set; }
    public int lifeEndless { get; private set; } = 3;
    public Ship? upgradeShipData { get; private set; }
    public int droneLeftIndex { get; private set; } = -1;
    public int droneRightIndex { get; private set; } = -1;
    public DroneAttackBase? droneLeftObject { get; private set; }
    public DroneAttackBase? droneRightObject { get; private set; }

    public override CharacterAttackBase? Attacker
    {
        get
        {
            if (activeAttacker is null)
                Activate(players[currentShipIndex]);
            return activeAttacker;
        }
    }

    public override bool IsDead => isHitted;

    /// <summary>The power level that the weapons and the HUD see; the raw level can be higher after a change of ship.</summary>
    public int CurrentLevelPower
    {
        get => Math.Min(currentLevelPower, LevelCap);
        set => ChangeLevel(value);
    }

    public int LifeEndless => lifeEndless;
    public float ImmortalCountdown => immortalCountdown;
    public float SuperPowerCountdown => superPowerCountdown;
    public float ShieldCountdown => shieldCountdown;
    public float DroneLeftCountdown => droneLeftCountdown;
    public float DroneRightCountdown => droneRightCountdown;

    /// <summary>The effective level of the Bullet stat.</summary>
    public int CurrentBulletUpgradeLevel { get; private set; }

    /// <summary>The effective level of the Power stat, which scales the weapons' damage.</summary>
    public int CurrentPowerUpgradeLevel { get; private set; }

    /// <summary>Compared with the Power stat, not with the Bullet stat that caps the level.</summary>
    public bool IsMaxPower => currentLevelPower == CurrentPowerUpgradeLevel;

    /// <summary>The highest power level the flown ship reaches: one below its Bullet level.</summary>
    public int LevelCap => Math.Max(0, CurrentBulletUpgradeLevel - 1);

    private static ModePlay Mode => IBattle.Current?.CurrentModePlay ?? (ModePlay)PrefData.ModePlay;

    private PlayerMoveBase? Move => Mover as PlayerMoveBase;

    public event Action? onRevive;

    /// <summary>Gets the seconds of super power left.</summary>
    public event Action<float>? onSuperPower;

    /// <summary>Gets the seconds of immortality granted.</summary>
    public event Action<float>? onImmortal;

    public override void Countdown()
    {
        base.Countdown();
        var step = Time.Delta;
        if (isSuperPower && (superPowerCountdown -= step) <= 0)
            SetSuperPower(false);
        if (isImmortal && (immortalCountdown -= step) <= 0)
            isImmortal = false;
        if (isUsingShield && (shieldCountdown -= step) <= 0)
            TurnOffShield();
        if (droneLeftIndex != -1 && droneLeftObject.IsSet())
        {
            Follow(droneLeftObject.Owner, droneLeftTransform, step);
            if ((droneLeftCountdown -= step) < 0)
                DroneLeftDestroy();
        }

        if (droneRightIndex != -1 && droneRightObject.IsSet())
        {
            Follow(droneRightObject.Owner, droneRightTransform, step);
            if ((droneRightCountdown -= step) < 0)
                DroneRightDestroy();
        }
    }

    /// <summary>Any hit that neither immortality, the shield nor the extra-life item absorbs kills; the amount does not matter.</summary>
    public override void TakeHitDamage(float damage)
    {
        if (isImmortal || isUsingShield)
            return;
        if (SoundManager.Instance?.VibrateEnable ?? true)
            Vibration.Vibrate();
        if (PrefData.IsUseExtraLifeItem)
        {
            PrefData.IsUseExtraLifeItem = false;
            effectManager?.ActiveExtraLife(false);
            SetImmortal(ExtraLifeImmortality);
            return;
        }

        base.TakeHitDamage(damage);
        isHitted = true;
    }

    public override void Die()
    {
        base.Die();
        Owner.SetActive(false);
        if (SeasonGameData.Instance.isInTutorial)
        {
            Revive(3);
        }
        else if (Mode == ModePlay.Endless && lifeEndless >= 2)
        {
            lifeEndless--;
            Revive(3);
        }
        else
        {
            CalculatorTimeUseShips();
            IBattle.Current?.Lose();
        }
    }

    /// <summary>Brings the ship back at the bottom, flying in and immortal; power, super power, shield and drones stay.</summary>
    public void Revive(float immortalDuration)
    {
        if (Mode == ModePlay.Endless)
            ChangeLevel(currentLevelPower / 2);
        Owner.Position = RevivePosition;
        Move?.ForceMoveAppear();
        Owner.SetActive(true);
        immortalCountdown = immortalDuration;
        isImmortal = true;
        isHitted = false;
        onImmortal?.Invoke(immortalDuration);
        if (Owner.Get<AI.StateController>() is { } controller)
            controller.currentState = StartState;
        onRevive?.Invoke();
        EventDispatcher.Instance.Dispatch(EventKey.OnPlayerRevive, lifeEndless);
    }

    public void PowerUp()
    {
        PlayAddItemEffect();
        if (currentLevelPower < LevelCap)
            ChangeLevel(CurrentLevelPower + 1);
    }

    /// <summary>Turning it on again while it runs restarts the full duration.</summary>
    public void SetSuperPower(bool active)
    {
        isSuperPower = active;
        if (active)
        {
            PlayAddItemEffect();
            superPowerCountdown = superPowerDuration;
            onSuperPower?.Invoke(superPowerDuration);
        }

        SendLevel(active ? SuperPowerLevel : CurrentLevelPower);
    }

    public void SetImmortal(float duration)
    {
        immortalCountdown = duration;
        isImmortal = true;
        onImmortal?.Invoke(duration);
    }

    public void RemoveImmortal() => isImmortal = false;

    public void TurnOnShield(float duration)
    {
        isUsingShield = true;
        effectManager?.ActiveShield(true);
        shieldCountdown = duration;
    }

    public void TurnOffShield()
    {
        isUsingShield = false;
        effectManager?.ActiveShield(false);
    }

    public void PlayAddItemEffect()
    {
        effectManager?.ActivePickupEffect();
        SoundManager.Instance?.PlayAddItemEffect();
    }

    /// <summary>The pick-up of ship <paramref name="shipIndex"/>; the choice persists. Super power carries over.</summary>
    public void ChangeShipIndex(int shipIndex)
    {
        PlayAddItemEffect();
        activeAttacker?.Owner.SetActive(false);
        CalculatorTimeUseShips();
        PrefData.CurrentShipIndex = shipIndex;
        currentShipIndex = shipIndex;
        Activate(players[shipIndex]);
        if (Mode == ModePlay.BossBattle)
            currentLevelPower = LevelCap;
        if (isSuperPower)
            onSuperPower?.Invoke(superPowerCountdown);
        SendLevel(CurrentLevelPower);
    }

    /// <summary>Closes the usage period of the ship flown, then flies out after a win.</summary>
    public void MoveWin()
    {
        CalculatorTimeUseShips();
        Move?.MoveWin();
    }

    /// <summary>Asks for a new fly-in, which lets the ship fire and which a touch cuts short.</summary>
    public void MoveAppear() => Move?.ForceMoveAppear();

    public void CalculatorTimeUseShips()
    {
        var now = Time.Now;
        useShipTimeDictional[currentShipIndex] = useShipTimeDictional.GetValueOrDefault(currentShipIndex) + now - timeUseThisShip;
        timeUseThisShip = now;
    }

    /// <summary>The ship flown longest; of equal times, the one flown first; 0 when none was flown.</summary>
    public int GetLongestUseShipIndex()
    {
        var (longest, time) = (0, 0f);
        foreach (var (index, flown) in useShipTimeDictional)
        {
            if (flown > time)
                (longest, time) = (index, flown);
        }

        return longest;
    }

    protected override void OnStart()
    {
        timeUseThisShip = Time.Now;
        currentShipIndex = PrefData.CurrentShipIndex;
        Activate(players[currentShipIndex]);
        switch (Mode)
        {
            case ModePlay.Endless:
                lifeEndless = 3;
                ChangeLevel(0);
                break;
            case ModePlay.BossBattle:
                ChangeLevel(LevelCap);
                break;
            case ModePlay.Tryout:
                ChangeLevel(LevelCap);
                if (PrefData.TryoutDroneIndex is var drone and not -1)
                    ForceDroneLeftActive(drone, ForcedDroneLife);
                break;
            default:
                ChangeLevel(0);
                break;
        }

        if (PrefData.IsUseExtraLifeItem)
            effectManager?.ActiveExtraLife(true);
    }

    /// <summary>The current level of an owned ship's stat, the start-up level of a locked one's.</summary>
    public static int EffectiveLevel(Ship? ship, int statType) =>
        ship?.GetStat(statType) is { } stat ? (ship.IsUnlocked ? stat.CurrentLevel : stat.StartupLevel) : 0;

    // The levels are read once a ship is taken, since the weapons ask for them every frame.
    private void Activate(PlayerAttackBase ship)
    {
        upgradeShipData = GameResource.Instance.ShipData.GetShipByIndex(currentShipIndex);
        CurrentBulletUpgradeLevel = EffectiveLevel(upgradeShipData, StatType.Bullet);
        CurrentPowerUpgradeLevel = EffectiveLevel(upgradeShipData, StatType.Power);
        activeAttacker = ship;
        ship.Character = this;
        ship.Owner.SetActive(true);
    }

    /// <summary>The HUD hears of the level before it is stored, and the stored level is not capped.</summary>
    private void ChangeLevel(int level)
    {
        SendLevel(isSuperPower ? SuperPowerLevel : level);
        currentLevelPower = level;
    }

    private void SendLevel(int shown) =>
        EventDispatcher.Instance.Dispatch(EventKey.PLAYER_LEVEL_CHANGED,
            new PowerLevelDisplayer.PlayerLevelInfor(shown, CurrentBulletUpgradeLevel));

    /// <summary>The closer it is, the slower a drone closes in: by the square of the distance, never past its slot.</summary>
    private void Follow(SceneObject drone, SceneObject slot, float step)
    {
        var target = Owner.Position + slot.LocalPosition;
        var at = drone.Position;
        drone.Position = at.MoveTowards(target, step * Vector2.DistanceSquared(at, target) * DroneFollowRate);
    }
}
