using Voidlark.Data.Constants;
using Voidlark.Data.Timers;
using Voidlark.Framework.Events;
using Voidlark.UI;

namespace Voidlark.Meta.Gifts;

/// <summary>A video pack that may be taken several times a day, up to a cap; the card stays and counts down.</summary>
public abstract class CountedVideoPack : FreeAdsPackItem
{
    public Label? VideoFreeCout { get; init; }

    protected abstract int DailyCap { get; }

    protected abstract int Count { get; set; }

    protected abstract string CountText { get; }

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateFreeVideoCount();
    }

    public override void OnCompleteVideo()
    {
        base.OnCompleteVideo();
        Owner.SetActive(true);
        Count += 1;
        UpdateFreeVideoCount();
    }

    public virtual void UpdateFreeVideoCount()
    {
        Views.ShowText(VideoFreeCout, CountText + (DailyCap - Count), true);
        WatchButton.Interactable = Count < DailyCap;
    }
}

/// <summary>Energy for a video, ten times a day.</summary>
public sealed class EnergyFreeVideoPack : CountedVideoPack
{
    protected override int DailyCap => GameConstant.EnergyFreeVideoMaxDaily;

    protected override int Count { get => PrefSaver.instance.EnergyFreePackCount; set => PrefSaver.instance.EnergyFreePackCount = value; }

    protected override string CountText => "Remain Today: ";
}

/// <summary>Gems for a video, three times a day; the red dots hear when the last is gone.</summary>
public sealed class GemShopFreeVideoPack : CountedVideoPack
{
    protected override int DailyCap => GameConstant.GemFreeVideoMaxDaily;

    protected override int Count { get => PrefSaver.instance.GemShopFreePackCount; set => PrefSaver.instance.GemShopFreePackCount = value; }

    protected override string CountText => "Left Time: ";

    public override void UpdateFreeVideoCount()
    {
        base.UpdateFreeVideoCount();
        if (Count >= DailyCap)
            EventDispatcher.Instance.Dispatch(EventKey.OnFreeAdsGiftReady);
    }
}
