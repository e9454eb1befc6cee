/*
 * Two stored values drive the popup: the day's video count, from which Progress works out the open
 * boxes, and a claim list with one entry a box. Init redraws the buttons, badges and counters from
 * them on show, after a counted video and after a claim. A watch press starts a routine that waits
 * for the ad's callback, then adds one to the count and saves. A claim press goes to Claim, which
 * tests both values again before it pays. The button, badge and label arrays are indexed by box, 0
 * to 2.
 */
using Voidlark.Data.Save;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Widgets;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Gifts;

/// <summary>
/// Three gift boxes a day, opened by rewarded videos watched here: the first after one, the second after three, the
/// third after six. Each opened box is claimed once that day, in any order.
/// </summary>
public sealed class GiftBoxDailyPopup : BasePopup
{
    public const string NameFrame = "giftBoxPopup";

    /// <summary>The videos that open each box; the day's count opens every box whose sum it reaches.</summary>
    public static readonly int[] VideosPerBox = [1, 2, 3];

    private const string Waiting = "wait for video";

    /// <summary>
    /// Raised by the ad's completion callback and polled by WaitCallBackVideo, which does the
    /// counting.
    /// </summary>
    private bool videoWatchDone;

    public required ItemDisplayer box1ItemDisplayer;
    public required ItemDisplayer box2ItemDisplayer;
    public required ButtonBase[] buttonClaimGiftBox;
    public required ButtonBase[] buttonWatchVideoGiftBox;
    public required SceneObject[] notiInButton;
    public required Label[] infoVideoInButton;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnStart()
    {
        base.OnStart();
        for (var box = 0; box < buttonWatchVideoGiftBox.Length; box++)
        {
            // The loop variable is one variable for all the closures; captured directly, it would
            // read 3 after the loop over three buttons, and WaitReason would slice past the
            // table's end.
            var shut = box;
            buttonWatchVideoGiftBox[box].OnClick.Add(OnVideoButtonCLicked);
            buttonWatchVideoGiftBox[box].OnRefused.Add(() => Refusal.ShowWait(WaitReason(shut)));
        }
        buttonClaimGiftBox[0].OnClick.Add(OnClaim1ButtonCLicked);
        buttonClaimGiftBox[1].OnClick.Add(OnClaim2ButtonCLicked);
        buttonClaimGiftBox[2].OnClick.Add(OnClaim3ButtonCLicked);
    }

    protected override bool ShowsBanner => true;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        Init();
    }

    /// <summary>The boxes opened by the day's videos, and the progress toward the next.</summary>
    public static (int Unlocked, int Progress) Progress(int videos)
    {
        // Each opened box takes its videos off the count. With 4 videos, 1 opens the first box and
        // 2 the second; the 1 left is short of 3, so the answer is (2, 1).
        var unlocked = 0;
        while (unlocked < VideosPerBox.Length && videos >= VideosPerBox[unlocked])
            videos -= VideosPerBox[unlocked++];
        // Once the last box is open there is no next one to fill, so surplus videos are dropped: 7
        // give (3, 0).
        return (unlocked, unlocked < VideosPerBox.Length ? videos : 0);
    }

    /// <summary>Why a later box's grey video button waits: the videos still to watch today, the earlier boxes' counted in.</summary>
    public static string WaitReason(int box)
    {
        var (unlocked, progress) = Progress(PrefSaver.instance.GiftBoxVideoCountDaily);
        // Meant for a box still shut. After 2 videos one box is open with progress 1, so the third
        // box, index 2, needs 2 + 3 - 1 = 4 more.
        var left = VideosPerBox[unlocked..(box + 1)].Sum() - progress;
        return $"Watch {left} more videos today to open box {box + 1}: the boxes open in turn.";
    }

    public void Init()
    {
        var data = GameResource.Instance.GiftBoxReward;
        // The first reward of a box stands for it here, so these two boxes need at least one each.
        box1ItemDisplayer.SetItem(data.GetRewardThisBox(0)[0]).Show();
        box2ItemDisplayer.SetItem(data.GetRewardThisBox(1)[0]).Show();
        var claims = Claims();
        var (unlocked, progress) = Progress(PrefSaver.instance.GiftBoxVideoCountDaily);
        for (var box = 0; box < VideosPerBox.Length; box++)
        {
            var watch = buttonWatchVideoGiftBox[box];
            // A shut box shows its video button, an open one its claim button, and a claimed one
            // neither. With 3 videos and claims 1, 0, 0, the first shows neither, the second can
            // be claimed and the third shows 0/3.
            watch.Owner.SetActive(box >= unlocked);
            buttonClaimGiftBox[box].Owner.SetActive(box < unlocked && claims[box] == 0);
            // With every box open, unlocked is 3 and no badge matches.
            notiInButton[box].SetActive(box == unlocked);
            var earning = box == unlocked;
            watch.Interactable = earning;
            watch.SetState(earning);
            if (watch.Background is { } art)
                UIHelper.SetGray(art, !earning, false);
            // Videos fill the earliest shut box first, so later ones read zero: after 2 videos the
            // second shows 1/2 and the third 0/3.
            var done = earning ? progress : 0;
            infoVideoInButton[box].Text = $"{done}/{VideosPerBox[box]}";
        }
    }

    public void OnVideoButtonCLicked()
    {
        var location = GameTracking.TrackingButtonPress("btn_giftbox_video", this, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            MessagePopup.ShowNoVideo(location);
            return;
        }

        videoWatchDone = false;
        // Two waits alive together would both see the flag and count one video twice.
        StopRoutines(Waiting);
        StartRoutine(WaitCallBackVideo(), Waiting);
        AdsTracking.Instance.ShowRewardVideo(nameof(GiftBoxDailyPopup), AdsType.SpecialReward, () => videoWatchDone = true,
            () => StopRoutines(Waiting));
    }

    public IEnumerable<Wait> WaitCallBackVideo()
    {
        while (!videoWatchDone)
            yield return Wait.NextFrame;
        PrefSaver.instance.GiftBoxVideoCountDaily += 1;
        SaveLoad.SaveAndFlush();
        Init();
    }

    public void OnClaim1ButtonCLicked() => Claim(0);

    public void OnClaim2ButtonCLicked() => Claim(1);

    public void OnClaim3ButtonCLicked() => Claim(2);

    /// <summary>Only an opened box not yet claimed today pays; the claim is saved at once, so it pays once.</summary>
    private void Claim(int box)
    {
        var claims = Claims();
        if (!Showed || claims[box] != 0 || box >= Progress(PrefSaver.instance.GiftBoxVideoCountDaily).Unlocked)
            return;
        var rewards = GameResource.Instance.GiftBoxReward.GetRewardThisBox(box);
        GameResource.Instance.playerInventory.Add(rewards);
        var location = GameTracking.TrackingButtonPress($"btn_claimGiftBox{box + 1}", null, "");
        // Payment and claim do not depend on the popup: without one, the code below still marks
        // the box as claimed.
        if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is { } popup)
        {
            popup.SetRewards(rewards);
            popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("giftbox_menu")
                .SetPreviousNameFrame(location);
            GameTracking.TrackingMenuShow(popup);
        }

        claims[box] = 1;
        // Init reads the claims through this property again, so the changed list is assigned back
        // before the redraw.
        PrefSaver.instance.GiftBoxCheckClaimList = claims;
        Init();
        // The third box opens only after six videos, so all three are open by this claim, though
        // the others may still be unclaimed.
        if (box == 2)
            PrefSaver.instance.GiftBoxOpenAllCout += 1;
        SaveLoad.SaveAndFlush();
    }

    /// <summary>A missing or short list reads as nothing claimed.</summary>
    private static List<int> Claims()
    {
        var claims = PrefSaver.instance.GiftBoxCheckClaimList;
        // Padding makes the indexes 0 to 2 valid: a list holding only 1 becomes 1, 0, 0.
        while (claims.Count < VideosPerBox.Length)
            claims.Add(0);
        return claims;
    }
}
