namespace Voidlark.Combat.Enemies.Records;

/// <summary>How a data-driven enemy shoots straight down.</summary>
public sealed class EnemyAttackData
{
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
