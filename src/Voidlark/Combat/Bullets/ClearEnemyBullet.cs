namespace Voidlark.Combat.Bullets;

/// <summary>Flies on through the clearable enemy bullets and removes each it touches; it damages nothing.</summary>
public class ClearEnemyBullet : FrontBullet
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsRemover())
            Destroy();
        if (other.Layer == CombatTags.ClearableBulletLayer && other.Owner.Get<BulletBase>() is { } bullet)
            bullet.SelfDestroy();
    }
}
