namespace Voidlark.Combat.Enemies.Records;

/// <summary>How a data-driven enemy shoots: straight down, or, from a difficulty on, aimed and in volleys.</summary>
public sealed class EnemyAttackData
{
    /// <summary>What an attacker holds until its spawner hands it its record; shared, as an attack record is only ever read.</summary>
    public static readonly EnemyAttackData None = new();

    public bool isFire;

    /// <summary>Keeps shooting after the first shot.</summary>
    public bool isLoop;

    /// <summary>Seconds between shots.</summary>
    public float timeLoop;

    /// <summary>Seconds before the first shot.</summary>
    public float delayStartFire;

    /// <summary>Before the difficulty factor.</summary>
    public float speedBullet;

    /// <summary>Where the shots point from <see cref="aimFrom"/> on; below it they fall straight down.</summary>
    public EnemyAim aim;

    /// <summary>The lowest difficulty, 1 to 3, at which <see cref="aim"/> applies.</summary>
    public int aimFrom = 1;

    /// <summary>Bullets a shot fires from <see cref="shotsFrom"/> on, fanned about its heading; one below it.</summary>
    public int shots = 1;

    /// <summary>The lowest difficulty, 1 to 3, at which <see cref="shots"/> applies.</summary>
    public int shotsFrom = 1;

    /// <summary>Degrees between neighbouring bullets of a shot.</summary>
    public float spread = 12;
}
