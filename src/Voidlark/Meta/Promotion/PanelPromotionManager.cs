using Voidlark.Services.Adverts;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// Decides, a second after its screen opens, whether the start-up panel opens: never on the app's very first start,
/// at most the day's maximum, and only when both chances pass. Once a panel has shown a picture in this run, no
/// later manager decides again.
/// </summary>
public sealed class PanelPromotionManager : Component
{
    public required SceneObject panelPromotion;

    protected override void OnWake()
    {
        if (!Context.hasShowCrossPromotion)
            After(Wait.RealSeconds(1), IEShowPromotion);
    }

    private void IEShowPromotion()
    {
        if (DataManager.IsFirstTimePlay)
        {
            Log.Info("First Time Play");
            DataManager.IsFirstTimePlay = false;
            DataManager.ShowStartCount = 10;
        }
        else if (DataManager.ShowStartCount < DataManager.ShowStartMax && DataManager.CheckShowStartCount > 0
            && Rng.Cosmetic.Value() < DataManager.PercentShowStart && Rng.Cosmetic.Value() <= DataManager.PercentShowCross
            // With no app on offer the panel would open empty, with only its close button, and spend one of the day's showings.
            && GetAppPromotion.Instance.listAppData.Count > 0)
        {
            panelPromotion.SetActive(true);
            DataManager.ShowStartCount++;
        }

        DataManager.CheckShowStartCount++;
    }
}
