namespace Voidlark;

/// <summary>The lighter assembly: hit points summed over its living parts, scaled with them when a wave places it.</summary>
public class MiniBossBase : EnemyBase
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

    public override void HPMaxChange(float newHP, float hpBonusCampaignIndex)
    {
        base.HPMaxChange(newHP, hpBonusCampaignIndex);
        foreach (var part in parts)
            part.HPMaxChange(part.hpMax * hpBonusCampaignIndex, hpBonusCampaignIndex);
    }

    public void TakeHitInPart(float damage) => UpdateHp();

    public void UpdateHp()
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
