using Voidlark.Combat.Enemies;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// An enemy built of destructible parts: its hit points are the sum of its parts' at enabling and, after every hit of
/// a part, the sum over the living ones, so a dead part's remainder no longer counts.
/// </summary>
public abstract class PartAssembly : EnemyBase
{
    private Action<float>? takeHitInPart;

    public PartBossBase[] parts { get; init; } = [];

    public override void Initalize()
    {
        hpMax = 0;
        foreach (var part in parts)
            hpMax += part.hpMax;
        hp = hpMax;
    }

    public abstract void TakeHitInPart(float damage);

    public virtual void UpdateHp()
    {
        hp = 0;
        foreach (var part in parts)
        {
            if (part.IsActiving)
                hp += part.hp;
        }
    }

    protected override void OnEnable()
    {
        Initalize();
        takeHitInPart ??= TakeHitInPart;
        foreach (var part in parts)
            part.onTakeHit += takeHitInPart;
    }

    protected override void OnDisable()
    {
        foreach (var part in parts)
            part.onTakeHit -= takeHitInPart;
    }
}
