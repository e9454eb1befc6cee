using Voidlark.Data;
using Voidlark.Data.Save;
using Voidlark.Data.Timers;
using Voidlark.Meta.Gifts;

namespace Voidlark.Meta.Pass;

/// <summary>
/// 90 battle-pass points for a video, up to the daily cap; no reward popup. Outside a season the points are dropped
/// but the video still counts.
/// </summary>
public sealed class BattlePassFreeVideoPack : FreeAdsPackItem
{
    public const int PointsPerVideo = 90;

    public required Label videoFreeCout;

    private static int Cap => GameResource.Instance.battlePassResource.videoFreeMaxDaily;

    protected override void OnEnable() => UpdateFreeVideoCount();

    public override void OnCompleteVideo()
    {
        var saver = PrefSaver.instance;
        GameResource.Instance.battlePassResource.AddAndCheckPointBP(PointsPerVideo);
        saver.BattlePassVideoDailyCount += 1;
        if (saver.BattlePassVideoDailyCount >= Cap)
            saver.SetBoolWithKey(PackName, false);
        UpdateFreeVideoCount();
        SaveLoad.SaveAndFlush();
    }

    public void UpdateFreeVideoCount()
    {
        var count = PrefSaver.instance.BattlePassVideoDailyCount;
        videoFreeCout.Text = $"{count}/{Cap}";
        WatchButton.Interactable = count < Cap;
    }
}
