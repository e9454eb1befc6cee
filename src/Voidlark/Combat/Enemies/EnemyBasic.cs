using Voidlark.Combat.Enemies.Records;
using Voidlark.Combat.Movement;
using Voidlark.Data.Progress;

namespace Voidlark.Combat.Enemies;

/// <summary>An enemy built from the level files by its wave's spawner, which hands it its records through <see cref="SetInfor"/>.</summary>
public class EnemyBasic : EnemyBase
{
    public const string ShieldName = "Shield";

    private Wait waitDelayShield;

    /// <summary>0: the drop roll decides; 1: a power-up; 2: a super power; anything else: no drop.</summary>
    public int dropBonusEnemy { get; set; }

    public int dropType { get; set; }

    public bool isShield { get; set; }

    /// <summary>Seconds of each shield phase.</summary>
    public float timeDelayShield { get; set; }

    /// <summary>The child named "Shield", found when the cycle is set up.</summary>
    public SceneObject? shield { get; private set; }

    public bool isShielding { get; private set; }

    /// <summary>Sets the enemy up for a life, on a fresh copy or on one that the pool hands out again.</summary>
    public void SetInfor(EnemyStatData data, EnemyMoveData move, EnemyAttackData attack)
    {
        Rearm();
        if (isShielding)
        {
            isShielding = false;
            shield!.SetActive(false);
        }
        shield = null;
        Owner.Require<EnemyMoveBasic>().SetInfors(move);
        Owner.Require<EnemyAttackBasic>().SetInfors(attack);
        hpMax = data.Hp;
        point = data.point;
        dropBonus = data.isDrop;
        percentBonus = data.percentDrop;
        dropBonusEnemy = data.dropBonusEnemy;
        dropType = data.dropType;
        isShield = data.isShield;
        timeDelayShield = data.timeDelayShield;
        if (isShield)
        {
            shield = Owner.FindChild(ShieldName);
            waitDelayShield = Wait.Seconds(timeDelayShield);
            StartRoutine(ShieldCycle());
        }
        Initalize();
    }

    /// <summary>A hit while the shield is up does nothing at all.</summary>
    public override void TakeHitDamage(float damage)
    {
        if (!isShielding)
            base.TakeHitDamage(damage);
    }

    public override void Drop() => IDrops.Current?.DropBasic(this);

    /// <summary>× 1 on easy, × 1.5 on medium, × 2 on hard.</summary>
    public override void ChageHPWithDifficultAndMode() => hpMax *= 1 + 0.5f * (PrefData.DifficultMode - 1);

    private IEnumerable<Wait> ShieldCycle()
    {
        while (true)
        {
            yield return waitDelayShield;
            isShielding = true;
            shield!.SetActive(true);
            yield return waitDelayShield;
            isShielding = false;
            shield.SetActive(false);
        }
    }
}
