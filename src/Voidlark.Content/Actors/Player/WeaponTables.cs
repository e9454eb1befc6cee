using Voidlark.Combat.Player;

namespace Voidlark.Content;

/// <summary>
/// The weapon tables of the player's side. A ship's table has the fifteen levels of its Bullet stat and the super power
/// (level 14) in every rank; a drone's has one level for each of its Power levels and one more. Speeds are given
/// doubled, as the weapons halve them.
/// </summary>
public static class WeaponTables
{
    public const int ShipLevels = 15;
    public const int DroneLevels = ShipTables.DronePowerLevels + 2;

    /// <summary>
    /// Twin pulse cannons: a pair more with each of a new ship's first power cores, then every second level, and every level
    /// a little wider and quicker. A volley's damage grows by a fifth of the first one's a level, shared by its bullets, so
    /// the starter ship tops out beside the others.
    /// </summary>
    public static readonly AttackData Twin = Ship(level => 0.12f * Quicker(level), level => Pairs(TwinPairs(level), 0.14f,
        1.5f + 0.3f * level, damage: 20 * (1 + 0.22f * level) / (2 * TwinPairs(level)) * Quicker(level), speed: 44));

    /// <summary>
    /// A fan that widens with every level and takes two bullets more every third one. Its count stays odd, so one bullet
    /// always flies straight up at what lies ahead.
    /// </summary>
    public static readonly AttackData Spread = Ship(0.16f, level => Fan(3 + 2 * (level / 3), 6 + 0.4f * level, damage: 9, speed: 36));

    /// <summary>
    /// A lance beam, thicker and stronger with the level. It bites ten times a second into one target, so a tick hits
    /// about as hard as a volley of the twin cannons at the same level spread over their own rate.
    /// </summary>
    public static readonly AttackData Lance = Ship(0.1f, level => [Beam(0.16f + 0.03f * level, damage: 15 + 2.5f * level)]);

    /// <summary>
    /// A quick needle gun beside missiles: a pair more every third level, fanning a little wider and firing a little quicker
    /// every level.
    /// </summary>
    public static readonly AttackData Needle = Ship(level => 0.14f * Quicker(level),
        level => Pairs(1 + level / 3, 0.1f, 0.4f * level, damage: 8 * Quicker(level), speed: 48));

    /// <summary>Seeking darts in pairs, more of them with the level.</summary>
    public static readonly AttackData Darts = Ship(0.55f, level => Pairs(1 + level / 4, 0.3f, 12, damage: 4, speed: 18));

    /// <summary>Heavy shells in a tight barrage, a shell more every third level and a little wider every level.</summary>
    public static readonly AttackData Shells = Ship(0.24f, level => Fan(2 + level / 3, 3 + 0.35f * level, damage: 16, speed: 28));

    /// <summary>The plating's shield: 3 s up every 12 s once the ship has a fourth level.</summary>
    public static readonly AttackData Plating = Ship(12, _ => [], levelBegin: 3);

    /// <summary>
    /// Game steps between the scattergun's shots at each level; its cool-down is half a step short of them. Declared
    /// before the table, which reads it as it is built.
    /// </summary>
    private static readonly int[] ScatterSteps = [5, 4, 4, 3, 3, 3, 3, 2, 2, 2, 2, 2, 2, 2, 2];

    /// <summary>
    /// One fast bullet at a time, scattered wider every level and fired more often every level or two, from 12 shots a
    /// second to 30, so that each step thickens the stream. A shot is lighter as the stream thickens: the damage a second
    /// is that of shots of 8 + 0.2 × level every 0.07 − 0.003 × level seconds, counted in whole steps.
    /// </summary>
    public static readonly AttackData Scatter = Ship(level => (ScatterSteps[level] - 0.5f) / Time.StepsPerSecond,
        level => [new BulletAttackInfor
        {
            Angle = 4 + 2 * level, SpeedBullet = 52,
            DamScale = (8 + 0.2f * level) * ScatterSteps[level] / MathF.Ceiling((0.07f - 0.003f * level) * Time.StepsPerSecond),
        }]);

    /// <summary>Bursts of seeking missiles.</summary>
    public static readonly AttackData Swarm = Ship(0.7f, level => Fan(3 + level / 3, 14, damage: 4, speed: 16));

    /// <summary>A piercing beam that cuts through whole formations; against one target it is a little below the lance.</summary>
    public static readonly AttackData Piercer = Ship(0.14f, level => [Beam(0.2f + 0.035f * level, damage: 15 + 2.4f * level)]);

    /// <summary>Wide waves of plasma, wider every level and two bullets more every third one, one always straight up.</summary>
    public static readonly AttackData Waves = Ship(0.2f, level => Fan(5 + 2 * (level / 3), 7 + 0.3f * level, damage: 6, speed: 32));

    /// <summary>The wave ship's sweep of enemy bullets, once it has a seventh level.</summary>
    public static readonly AttackData Sweep = Ship(2.5f, _ => [new BulletAttackInfor { DamScale = 0, SpeedBullet = 16 }], levelBegin: 6);

    /// <summary>The flagship's guard, once it has a tenth level.</summary>
    public static readonly AttackData Guard = Ship(3.5f, _ => [new BulletAttackInfor { DamScale = 0, SpeedBullet = 12 }], levelBegin: 9);

    /// <summary>Six emitters weaving a storm: pairs spread along the wings, a little wider and quicker every level.</summary>
    public static readonly AttackData Storm = Ship(level => 0.11f * Quicker(level),
        level => [.. Pairs(1 + level / 4, 0.22f, 3 + 0.3f * level, damage: 7 * Quicker(level), speed: 46),
            .. Fan(1 + level / 5 * 2, 6, damage: 5 * Quicker(level), speed: 40)]);

    /// <summary>The flagship's missiles join from the seventh level.</summary>
    public static readonly AttackData StormMissiles = Ship(0.9f, level => Pairs(1 + level / 7, 0.45f, 18, damage: 3, speed: 16),
        levelBegin: 6);

    public static readonly AttackData DroneGun = Drone(0.3f, level => Pairs(1 + level / 4, 0.08f, 0, damage: 5, speed: 40));
    /// <summary>
    /// A fan of an odd count, so that one shot flies straight ahead: two more every fourth level, the volley's damage
    /// growing by a bullet's every third.
    /// </summary>
    public static readonly AttackData DroneSpread = Drone(0.4f,
        level => Fan(3 + 2 * (level / 4), 12, damage: 4f * (2 + level / 3) / (3 + 2 * (level / 4)), speed: 34));
    public static readonly AttackData DroneBeam = Drone(0.15f, level => [Beam(0.12f + 0.015f * level, damage: 3 + level * 0.5f)]);
    public static readonly AttackData DroneMissiles = Drone(1.1f,
        level => [.. Enumerable.Range(0,
            2 + level / 2).Select(i => new BulletAttackInfor { Offset = new(i % 2 == 0 ? -0.1f : 0.1f, 0), DamScale = 4,
                SpeedBullet = 20 })]);
    /// <summary>A wide fan, odd as the spread drone's: two more every third level, the volley a bullet harder every second.</summary>
    public static readonly AttackData DroneHalo = Drone(0.5f,
        level => Fan(3 + 2 * (level / 3), 20, damage: 4f * (3 + level / 2) / (3 + 2 * (level / 3)), speed: 30));

    /// <summary>
    /// A paired gun's pause and shot, as a share of its first level's: a hundredth less a level, so that a level that adds no
    /// pair still fires a denser stream, while each shot is as much lighter and the damage a second and the aim hold. A
    /// wider volley would throw damage wide of a boss.
    /// </summary>
    private static float Quicker(int level) => 1 - 0.01f * level;

    /// <summary>
    /// One pair, one more at the first and third levels, which a new ship reaches and where the fan is still narrow, and
    /// from the fourth one more every second level.
    /// </summary>
    private static int TwinPairs(int level) => level < ShipTables.ShipBulletStartup ? 1 + (level + 1) / 2 : 1 + level / 2;

    private static AttackData Ship(float fireRate, Func<int, BulletAttackInfor[]> rows, int levelBegin = 0) => Table(ShipLevels,
        _ => fireRate, rows, levelBegin);

    /// <param name="fireRate">Seconds between volleys at each level.</param>
    private static AttackData Ship(Func<int, float> fireRate, Func<int, BulletAttackInfor[]> rows) => Table(ShipLevels, fireRate, rows, 0);

    private static AttackData Drone(float fireRate, Func<int, BulletAttackInfor[]> rows) => Table(DroneLevels, _ => fireRate, rows, 0);

    private static AttackData Table(int levels, Func<int, float> fireRate, Func<int, BulletAttackInfor[]> rows, int levelBegin) => new()
    {
        rankAttackInfors =
        [
            new RankAttackInfor
            {
                levelBeginAttack = levelBegin,
                levelAttackInfors = [.. Enumerable.Range(0,
                    levels).Select(level => new LevelAttackInfor { fireRate = fireRate(level), bulletAttackInfors = rows(level) })],
            },
        ],
    };

    /// <summary>
    /// Pairs side by side, <paramref name="gap"/> apart, the outer ones turned outward by <paramref name="splay"/>
    /// degrees a pair.
    /// </summary>
    private static BulletAttackInfor[] Pairs(int pairs, float gap, float splay, float damage, float speed) =>
    [
        .. Enumerable.Range(0, pairs).SelectMany(pair => new[] { -1, 1 }.Select(side => new BulletAttackInfor
        {
            Offset = new Vector2(side * gap * (pair + 0.5f), 0),
            Angle = -side * splay * pair,
            DamScale = damage,
            SpeedBullet = speed,
        })),
    ];

    /// <summary>Bullets from one point, <paramref name="spread"/> degrees apart about straight up.</summary>
    private static BulletAttackInfor[] Fan(int count, float spread, float damage, float speed) =>
    [
        .. Enumerable.Range(0,
            count).Select(i => new BulletAttackInfor { Angle = (i - (count - 1) / 2f) * spread, DamScale = damage, SpeedBullet = speed }),
    ];

    private static BulletAttackInfor Beam(float width, float damage) => new() { SizeScale = width, DamScale = damage };
}
