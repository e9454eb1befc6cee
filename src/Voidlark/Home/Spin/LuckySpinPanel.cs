/*
 * Runs a prize spin from the opened screen to the paid reward. Showing the frame calls LoadSpin,
 * which lays the segments and sets the three buttons from the stored times and the player's
 * balance. A press stores the next ready time or takes the price, then RotateSpin holds input and
 * starts both rotators. Each rotator reports its angle as it turns and ends in its own stop
 * handler, which reads an index from the last angle. The handler that finds both spinning flags
 * down pays the prize. Segments must be laid before a spin, because the stop handlers look up the
 * winner among them.
 */
using Voidlark.Data.Items;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.UI.Displayers;
using Voidlark.UI.Head;
using Voidlark.UI.Popups;
using Voidlark.UI.Widgets;

namespace Voidlark.Home.Spin;

/// <summary>
/// Two wheels that turn together: the reward wheel's segment gives an item, the multiplier wheel's segment multiplies
/// its amount. A spin is free every 4 hours, for a video every hour, or paid at any time for its price. Input is held
/// from the start of a spin until the reward popup opens, a second after both wheels have stopped.
/// </summary>
public sealed class LuckySpinPanel : TweenFrame
{
    public const string NameFrame = "menuSpin";
    /// <summary>
    /// Counted from the press, not from when the last spin became ready: a press at 10:00 makes the
    /// next one ready at 14:00.
    /// </summary>
    public static readonly TimeSpan FreeSpinWait = TimeSpan.FromHours(4);
    public static readonly TimeSpan VideoSpinWait = TimeSpan.FromHours(1);

    /// <summary>
    /// Entry i belongs to segment i of the reward wheel, so the order here is the order on the
    /// wheel.
    /// </summary>
    public required ItemStack[] rewards;
    public required int[] bonus;
    public required SpinRotator rewardRotator;
    public required SpinRotator bonusRotator;
    public required ITemplate<SpinItemDisplayer> rewardTemplate;
    public required ITemplate<SpinBonusDisplayer> bonusTemplate;
    public required ItemStack price;
    public ItemDisplayer? priceDisplayer;
    public ButtonBase? spinButton;
    public ButtonBase? adsButton;
    public ButtonBase? buyButton;
    public required Timer spinTimer;
    public required Timer adsTimer;
    public Label? spinTimerContent;
    public Label? freeTimerContent;
    public ParticleEmitter? startSpinEffect;
    public ParticleEmitter? endSpinEffect;
    public Image? imgFlashEffect;

    /// <summary>
    /// Grown by Lay and never shortened, so it can hold more segments than there are rewards; the
    /// surplus is hidden.
    /// </summary>
    private readonly List<SpinItemDisplayer> rewardDisplayers = [];
    private readonly List<SpinBonusDisplayer> bonusDisplayers = [];
    private Routine? rewardTween;
    private Routine? bonusTween;
    private Routine? delayTween;
    /// <summary>
    /// The latest angle reported by the rotator, in [0, 360). OnRewardStopped turns it into
    /// rewardIndex.
    /// </summary>
    private float rewardAngle;
    private float bonusAngle;

    /// <summary>
    /// Written when the wheel stops, so during a spin it still holds the result of the spin before.
    /// </summary>
    public int rewardIndex;
    public int bonusIndex;

    public bool RewardIsSpinning { get; private set; }
    public bool BonusIsSpinning { get; private set; }
    /// <summary>
    /// Stays true until the slower wheel stops. The click handlers refuse a press on it, and
    /// CheckOnRotateComplete waits for it to turn false.
    /// </summary>
    public bool IsSpining => RewardIsSpinning || BonusIsSpinning;

    public IReadOnlyList<SpinItemDisplayer> RewardDisplayers => rewardDisplayers;
    public IReadOnlyList<SpinBonusDisplayer> BonusDisplayers => bonusDisplayers;

    public override string GetCurrentNameFrame() => NameFrame;

    /// <summary>
    /// Runs at each show, so the buttons catch up with the clock and the balance. Laying the
    /// segments again reuses those already made.
    /// </summary>
    public void LoadSpin()
    {
        LoadRewards();
        LoadBonus();
        LoadPrice();
        LoadFreeSpin();
        LoadFreeSpinAds();
    }

    public void OnInventoryChanged() => LoadPrice();

    public void SetSpinButtonState(bool interactable, bool show)
    {
        if (SetButton(spinButton, interactable, show))
            EventDispatcher.Instance.Dispatch(EventKey.OnFreeSpinReady);
    }

    public void SetAdsButtonState(bool interactable, bool show)
    {
        if (SetButton(adsButton, interactable, show))
            EventDispatcher.Instance.Dispatch(EventKey.OnFreeSpinAdsReady);
    }

    public void SetBuyButtonState(bool interactable, bool show) => SetButton(buyButton, interactable, show);

    public void SetSpinTimerContent(string content, bool show)
    {
        // The label's parent is switched rather than the label, so whatever else sits in that
        // holder hides with it. SetFreeTimerContent switches the label's own object instead.
        if (spinTimerContent?.Owner.Parent is not { } holder)
            return;
        holder.SetActive(show);
        if (show)
            spinTimerContent.Text = content;
    }

    public void SetFreeTimerContent(string content, bool show)
    {
        if (freeTimerContent is null)
            return;
        freeTimerContent.Owner.SetActive(show);
        if (show)
            freeTimerContent.Text = content;
    }

    public void OnSpinButtonClicked()
    {
        if (IsSpining)
            return;
        // Stored before the wheels turn, so leaving in mid-spin still uses up the free spin.
        // LoadFreeSpin must follow, as it reads this time to switch the button off and start the
        // countdown.
        PrefSaver.instance.FreeSpinDateTimeReady = ClockMath.Later(SteadyClock.Now, FreeSpinWait);
        LoadFreeSpin();
        RotateSpin();
        GameTracking.TrackingButtonPress("btn_playSpin", null, "");
    }

    public void OnAdsButtonClicked()
    {
        if (IsSpining)
            return;
        var location = GameTracking.TrackingButtonPress("btn_watchAd", null, "");
        if (!AdsManager.Instance.CheckVideoRewardReady())
        {
            MessagePopup.ShowNoVideo(location);
            return;
        }

        // The wait is stored and the wheels are turned only inside the callback, so a press that
        // finds no video ready leaves the hourly spin unused.
        AdsTracking.Instance.ShowRewardVideo("LuckySpin", AdsType.FreeSpin, () =>
        {
            PrefSaver.instance.FreeSpinAdsDateTimeReady = ClockMath.Later(SteadyClock.Now, VideoSpinWait);
            LoadFreeSpinAds();
            RotateSpin();
        });
    }

    public void OnBuyButtonClicked()
    {
        // The balance is checked again at the press, so the price is taken only when it is covered
        // at that moment.
        if (IsSpining || !Affordable())
            return;
        GameResource.Instance.playerInventory.Remove([price]);
        LoadPrice();
        RotateSpin();
        GameTracking.TrackSpendVirtualCurrency("luckySpin", price);
        GameTracking.TrackingButtonPress("btn_buyCoin", null, "");
    }

    protected override void OnStart()
    {
        spinButton?.OnClick.Add(OnSpinButtonClicked);
        adsButton?.OnClick.Add(OnAdsButtonClicked);
        buyButton?.OnClick.Add(OnBuyButtonClicked);
        // Switched off while the price cannot be paid: the press says so, as a refused purchase does everywhere.
        buyButton?.OnRefused.Add(() => Refusal.ShowShort(price));
        // Switched off while its time is still counting: the press says how long is left.
        spinButton?.OnRefused.Add(() => RefuseWait("free", PrefSaver.instance.FreeSpinDateTimeReady));
        adsButton?.OnRefused.Add(() => RefuseWait("video", PrefSaver.instance.FreeSpinAdsDateTimeReady));
        EventDispatcher.Instance.AddListener(EventKey.OnPlayerInventoryChanged, OnInventoryChanged);
    }

    protected override void OnDestroy()
    {
        // The dispatcher is shared with other code, so a listener left on it would go on calling
        // LoadPrice for a destroyed panel.
        if (EventDispatcher.Initialized)
            EventDispatcher.Instance.RemoveListener(EventKey.OnPlayerInventoryChanged, OnInventoryChanged);

        // A spin cut off by a scene switch before its reward came gives the pointer back to the next scene.
        if ((IsSpining || delayTween is { IsDone: false }) && HUDManager.HasInstance)
            HUDManager.IgnoreUserInput(false);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        LoadSpin();
    }

    /// <summary>
    /// True means that the button exists and is shown, whether or not it can be pressed; the
    /// callers dispatch their event on that. A hidden button keeps its earlier pressable state.
    /// </summary>
    private static bool SetButton(ButtonBase? button, bool interactable, bool show)
    {
        if (button is null)
            return false;
        button.Owner.SetActive(show);
        if (!show)
            return false;
        button.SetState(interactable);
        return true;
    }

    private void LoadRewards() => Lay(rewardDisplayers, rewards.Length, rewardRotator, rewardTemplate,
        (segment, i, lit) => segment.SetReward(rewards[i], true).SetBackgroundAlpha(lit ? 1 : 0.3f));

    private void LoadBonus() => Lay(bonusDisplayers, bonus.Length, bonusRotator, bonusTemplate,
        (segment, i, lit) => segment.SetContent($"x{bonus[i]}", true).SetBackgroundAlpha(lit ? 1 : 0.3f, true));

    /// <summary>
    /// Makes the segments that are missing, turns each to its place, lights the one under the pointer and hides the
    /// surplus.
    /// </summary>
    private static void Lay<T>(List<T> segments, int count, SpinRotator rotator, ITemplate<T> template, Action<T, int, bool> show)
        where T : Component
    {
        // Taken from where the wheel stands now, not from the last index, so a reopened panel
        // lights the segment really under the pointer. A wheel at angle 0 lights segment 0.
        var current = SpinAngles.GetIndexByAngle(count, rotator.Owner.LocalAngle);
        for (var i = 0; i < count; i++)
        {
            // i climbs one at a time, so the list is short by exactly one whenever a segment has
            // to be made, and the new one lands at index i.
            if (segments.Count == i)
                segments.Add(template.Spawn(rotator.Owner));
            var segment = segments[i];
            segment.Owner.SetActive(true);
            // With 8 segments, segment 4 is drawn at -45 * 4.5 = -202.5, so a wheel turned to
            // 202.5 brings its middle to the pointer at 0.
            segment.Owner.LocalAngle = SpinAngles.SegmentAngle(count, i);
            show(segment, i, i == current);
        }

        for (var i = count; i < segments.Count; i++)
            segments[i].Owner.SetActive(false);
    }

    private static void RefuseWait(string kind, DateTime ready)
    {
        var left = ready - SteadyClock.Now;
        // Held at zero because the format in Clock drops the minus sign: five seconds past the
        // time would otherwise read 00:00:05 as if still to wait.
        Refusal.ShowWait($"Your next {kind} spin is ready in {Clock(left > TimeSpan.Zero ? left : TimeSpan.Zero)}.");
    }

    private bool Affordable() => GameResource.Instance.playerInventory.GetItem(price.item).Amount >= price.amount;

    private void LoadPrice()
    {
        priceDisplayer?.SetItem(price).Show();
        SetBuyButtonState(Affordable(), true);
    }

    private void LoadFreeSpin() =>
        WaitForSpin(PrefSaver.instance.FreeSpinDateTimeReady, spinTimer, SetSpinButtonState, SetSpinTimerContent, Clock);

    private void LoadFreeSpinAds() =>
        WaitForSpin(PrefSaver.instance.FreeSpinAdsDateTimeReady, adsTimer, SetAdsButtonState, SetFreeTimerContent,
            left => "Next spin in " + Clock(left));

    /// <summary>
    /// A spin button that waits for its stored time: pressable from then on, and until then switched off with the time
    /// left counted down on its timer line.
    /// </summary>
    private static void WaitForSpin(DateTime ready, Timer timer, Action<bool, bool> setButton, Action<string, bool> setLine,
        Func<TimeSpan, string> line)
    {
        // Read once, so that the button, the branch and the length of the countdown agree on the
        // same moment.
        var now = SteadyClock.Now;
        setButton(now >= ready, true);
        if (now >= ready)
        {
            // Ends a countdown left from an earlier load, which would otherwise go on writing to
            // the line hidden here.
            timer.Stop();
            setLine("", false);
            return;
        }

        // With 90 seconds left the line counts down from 00:01:30. At the end the button is
        // switched on directly, without reading the stored time again.
        timer.Countdown((float)(ready - now).TotalSeconds, left => setLine(line(left), true), () =>
        {
            setLine("", false);
            setButton(true, true);
        }, true);
    }

    /// <summary>
    /// Fractions of a second are cut, not rounded. The hours are those within a day, so 25 hours
    /// would read 01:00:00; the waits set here are 4 hours and 1 hour.
    /// </summary>
    private static string Clock(TimeSpan left) => left.ToString(@"hh\:mm\:ss", System.Globalization.CultureInfo.InvariantCulture);

    private void RotateSpin()
    {
        startSpinEffect?.Play();
        PlayFlash(0, 0.7f, 0, 2);
        // Has to be matched by a release: the delayed step in CheckOnRotateComplete gives it, or
        // OnDestroy when the panel goes first.
        HUDManager.IgnoreUserInput(true);
        RewardIsSpinning = true;
        foreach (var segment in rewardDisplayers)
            segment.SetBackgroundAlpha(0.3f);
        foreach (var segment in bonusDisplayers)
            segment.SetBackgroundAlpha(0.3f, true);

        rewardAngle = 0;
        // Eight rewards give a snap of 45 and an offset of 22.5, so the wheel rests at 22.5 plus a
        // multiple of 45. A rest at 202.5 lies between 180 and 225, which reads as segment 4.
        var rewardSnap = 360f / rewards.Length;
        rewardRotator.Rotate(angle => rewardAngle = angle, OnRewardStopped, rewardSnap, rewardSnap * 0.5f);
        BonusIsSpinning = true;
        bonusAngle = 0;
        var bonusSnap = 360f / bonus.Length;
        bonusRotator.Rotate(angle => bonusAngle = angle, OnBonusStopped, bonusSnap, bonusSnap * 0.5f);

        EventDispatcher.Instance.Dispatch(EventKey.OnRollLuckySpin);
        GameResource.Instance.battlePassResource.AddAndCheckPointBP(BattlePassCollectType.RollSpin, 1);
    }

    private void OnRewardStopped()
    {
        PlayFlash(0.05f, 0.7f, 0, 2);
        endSpinEffect?.Play();
        // Must be set before the flag is cleared below, since CheckOnRotateComplete may pay from
        // it at once.
        rewardIndex = SpinAngles.GetIndexByAngle(rewards.Length, rewardAngle);
        for (var i = 0; i < rewardDisplayers.Count; i++)
            rewardDisplayers[i].SetBackgroundAlpha(i == rewardIndex ? 1 : 0.3f);
        rewardTween?.Stop();
        var winner = rewardDisplayers[rewardIndex];
        rewardTween = Blink(alpha => winner.SetBackgroundAlpha(alpha));
        RewardIsSpinning = false;
        CheckOnRotateComplete();
    }

    private void OnBonusStopped()
    {
        bonusIndex = SpinAngles.GetIndexByAngle(bonus.Length, bonusAngle);
        for (var i = 0; i < bonusDisplayers.Count; i++)
            bonusDisplayers[i].SetBackgroundAlpha(i == bonusIndex ? 1 : 0.3f, true);
        bonusTween?.Stop();
        var winner = bonusDisplayers[bonusIndex];
        bonusTween = Blink(alpha => winner.SetBackgroundAlpha(alpha, true));
        BonusIsSpinning = false;
        CheckOnRotateComplete();
    }

    /// <summary>Fifteen flips of 0.05 s, starting dim, so the winner ends dimmed.</summary>
    private Routine Blink(Action<float> setAlpha) => StartRoutine(Flips(setAlpha));

    /// <summary>
    /// The fifteen waits take 0.75 s, so the blink ends within the one-second wait before the
    /// popup. The count is odd because odd flips dim: an even count would leave the winner lit.
    /// </summary>
    private static IEnumerable<Wait> Flips(Action<float> setAlpha)
    {
        for (var flip = 1; flip <= 15; flip++)
        {
            yield return Wait.RealSeconds(0.05f);
            setAlpha(flip % 2 == 1 ? 0.3f : 1);
        }
    }

    private void CheckOnRotateComplete()
    {
        // Both stop handlers come here. The first finds the other wheel still turning and leaves,
        // and the second goes on, so a spin pays once whichever wheel stops last.
        if (IsSpining)
            return;
        var chosen = rewards[rewardIndex];
        // An item of amount 50 with a multiplier of 3 gives 150. A new stack is built, so the
        // entry in rewards keeps its amount for later spins.
        var reward = new ItemStack(chosen.item, chosen.amount * bonus[bonusIndex]);
        // Paid before the delay, so the popup only shows a prize the player already owns, and
        // losing the popup does not lose the prize.
        GameResource.Instance.playerInventory.Add([reward]);
        delayTween?.Stop();
        delayTween = (Hud ?? (Component)this).After(Wait.RealSeconds(1), () =>
        {
            // Released before the popup is looked for, so that input comes back even when no popup
            // can be shown.
            HUDManager.IgnoreUserInput(false);
            if (HUD<PopupHUD>.Present?.Show<GetRewardPopup>() is not { } popup)
                return;
            // The prize flies to its counter from its own plate under the pointer, rather than across the wheel's face.
            var plate = rewardDisplayers[rewardIndex];
            // Without an item displayer on the plate, the flight starts from the segment itself.
            HUD<HeadHUD>.Present?.GetFrame<HeadPanel>()?.StartNextFlightAt((plate.rewardDisplayer?.Owner ?? plate.Owner).Position);
            popup.SetRewards([reward]);
            popup.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("menuClaimReward")
                .SetPreviousNameFrame(NameFrame);
            GameTracking.TrackingMenuShow(popup);
        });
    }

    private void PlayFlash(float delay, float startFade, float endFade, float duration)
    {
        if (imgFlashEffect is not { } flash)
            return;
        // Both the delay and the fade run in real time. RotateSpin's call shows the image at 0.7
        // and fades it to 0 over 2 seconds, quickly at first because of the easing.
        Tween.Call(delay, () =>
        {
            flash.Owner.SetActive(true);
            flash.Alpha = startFade;
            Tween.Run(flash.Owner, duration, t => flash.Alpha = startFade + (endFade - startFade) * t).Eased(Ease.OutExpo).InRealTime()
                .OnComplete(() =>
                {
                    // The object is switched off in the same callback, leaving the hidden image at
                    // its starting alpha rather than at the faded one.
                    flash.Alpha = startFade;
                    flash.Owner.SetActive(false);
                });
        }).InRealTime();
    }
}
