namespace Voidlark.Combat.Bosses;

/// <summary>The lighter assembly, with no bar and no drops of its own, scaled with its parts when a wave places it.</summary>
public class MiniBossBase : PartAssembly
{
    public override void HPMaxChange(float newHP, float hpBonusCampaignIndex)
    {
        base.HPMaxChange(newHP, hpBonusCampaignIndex);
        foreach (var part in parts)
            part.HPMaxChange(part.hpMax * hpBonusCampaignIndex, hpBonusCampaignIndex);
    }

    public override void TakeHitInPart(float damage) => UpdateHp();
}
