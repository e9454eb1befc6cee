using Voidlark.Combat.Bosses;

namespace Voidlark.UI.Bars;

/// <summary>The health bar of the boss in play; it follows the boss's own health reports and goes when they reach 0.</summary>
public class BossHealthBar : BaseBar
{
    private BossBase? boss;

    /// <summary>
    /// Binds the bar to a new boss with both parts full, so a second boss in one game does not start on the first
    /// one's empty bar. The bar hears only the boss it was last bound to.
    /// </summary>
    public void AddListenerHealthChanged(BossBase boss)
    {
        Unbind();
        Owner.SetActive(true);
        StopLag();
        if (MaxWidth > 0)
        {
            FillBar(ImgCurrentHpLerp, 1);
            FillBar(ImgCurrentHpReal, 1);
        }

        this.boss = boss;
        boss.OnHealthChanged += HandleBarChanged;
    }

    /// <summary>Stops hearing the boss, as a wave without one does.</summary>
    public void Unbind()
    {
        if (boss is not null)
            boss.OnHealthChanged -= HandleBarChanged;
        boss = null;
    }

    public override void HandleBarChanged(float pct)
    {
        base.HandleBarChanged(pct);
        if (pct <= 0)
            Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Unbind();
        base.OnDestroy();
    }
}
