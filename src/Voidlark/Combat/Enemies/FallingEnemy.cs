using Voidlark.Data.Progress;

namespace Voidlark.Combat.Enemies;

/// <summary>Hit-point scaling and the bottom catcher shared by falling enemies and rocks.</summary>
internal static class FallingEnemy
{
    /// <summary>Harder difficulties add a fifth of the base per wave and step; a boss battle's wave −1 lowers it.</summary>
    public static float ScaledHp(float hpMax)
    {
        var difficulty = PrefData.DifficultMode;
        var wave = IBattle.Current?.GetWaveIndex ?? 0;
        return hpMax + hpMax * (difficulty - 1) * 0.2f * wave;
    }

    /// <summary>The catcher below the field removes it without a kill.</summary>
    public static void Touch(EnemyBase enemy, Collider other)
    {
        if (other.Tag == CombatTags.Finish)
            enemy.Destroy(false);
    }
}
