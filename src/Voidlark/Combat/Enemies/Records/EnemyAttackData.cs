namespace Voidlark.Combat.Enemies.Records;

/// <summary>How a data-driven enemy shoots straight down.</summary>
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
}
