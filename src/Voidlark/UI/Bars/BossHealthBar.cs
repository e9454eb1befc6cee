namespace Voidlark;

/// <summary>The health bar of the boss in play; it goes when the boss's health is gone.</summary>
public class BossHealthBar : BaseBar
{
    /// <summary>
    /// Binds the bar to a new boss with both parts full, so a second boss in one game does not start on the first
    /// one's empty bar.
    /// </summary>
    /// <param name="subscribe">Adds the bar's handler to the boss's health-changed event, which carries health over its maximum.</param>
    public void AddListenerHealthChanged(Action<Action<float>> subscribe)
    {
        Owner.SetActive(true);
        StopLag();
        if (MaxWidth > 0)
        {
            FillBar(ImgCurrentHpLerp, 1);
            FillBar(ImgCurrentHpReal, 1);
        }

        subscribe(HandleBarChanged);
    }

    public override void HandleBarChanged(float pct)
    {
        base.HandleBarChanged(pct);
        if (pct <= 0)
            Owner.SetActive(false);
    }
}
