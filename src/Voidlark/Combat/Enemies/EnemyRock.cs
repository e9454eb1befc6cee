using Voidlark.Combat.Enemies.Records;
using Voidlark.Combat.Movement;

namespace Voidlark.Combat.Enemies;

/// <summary>A falling, spinning rock of a rock wave, set up from its record by the spawner.</summary>
public class EnemyRock : EnemyBase
{
    public const float StartY = 8;

    /// <summary>Sets the rock up for a life, on a fresh copy or on one that the pool hands out again.</summary>
    public void SetInfor(RockData data)
    {
        Rearm();
        Owner.Require<RockMove>().SetSpeed(data.speed);
        hp = hpMax = data.hp;
        // Rocks may always drop, whatever the record says.
        dropBonus = true;
        point = data.point;
        percentBonus = data.percentDrop;
        Owner.LocalPosition = new Vector2(data.x, StartY);
        Initalize();
    }

    public override void Drop() => IDrops.Current?.DropRock(this);

    public override void ChageHPWithDifficultAndMode() => hpMax = FallingEnemy.ScaledHp(hpMax);

    protected override void OnTriggerEnter(Collider other) => FallingEnemy.Touch(this, other);
}
