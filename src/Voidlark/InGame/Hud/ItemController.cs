using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Utilities;

namespace Voidlark.InGame.Hud;

/// <summary>
/// Offers the armed bomb and shield items in slow motion whenever the player lifts the finger off the field: a quarter
/// speed for at most two seconds of real time, or until the finger comes down again.
/// </summary>
public sealed class ItemController : Component
{
    private const float SlowMotion = 0.25f;
    private const float OfferSeconds = 2;
    private const string OfferRoutine = "Offer";

    public ActiveItemView[] activeItems { get; set; } = [];
    public bool canSlowMotion { get; set; } = true;
    public bool isShowing { get; private set; }

    public bool CanSlowMotion
    {
        get => canSlowMotion;
        set => canSlowMotion = value;
    }

    public void OnTouchUp()
    {
        if (!canSlowMotion || isShowing)
            return;
        if (Time.Scale == 0)
        {
            Hide();
            return;
        }

        if (!PrefData.IsUseBombItem && !PrefData.IsUseShieldItem)
            return;
        TimeScale.SetTimeScale(SlowMotion);
        StartRoutine(Offer(), OfferRoutine);
        Show();
    }

    // Only the offer's timer stops here: the bomb's wait to bring slow motion back must outlive the offer.
    public void OnTouchDown()
    {
        if (!isShowing)
            return;
        if (Time.Scale != 0)
            TimeScale.SetTimeScale(1);
        Hide();
        StopRoutines(OfferRoutine);
    }

    public void Hide()
    {
        isShowing = false;
        foreach (var view in activeItems)
            view.Hide();
    }

    public void Show()
    {
        isShowing = true;
        foreach (var view in activeItems)
            view.CheckCanShow();
    }

    /// <summary>No slow motion until the bomb has done its work.</summary>
    public void HoldSlowMotion(float seconds)
    {
        canSlowMotion = false;
        StartRoutine(AllowSlowMotion(seconds));
    }

    protected override void OnEnable()
    {
        Hide();
        EventDispatcher.Instance.AddListener(EventKey.START_INPUT_TOUCH_DOWN, OnTouchDown);
        EventDispatcher.Instance.AddListener(EventKey.START_INPUT_TOUCH_UP, OnTouchUp);
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventKey.START_INPUT_TOUCH_DOWN, OnTouchDown);
        EventDispatcher.Instance.RemoveListener(EventKey.START_INPUT_TOUCH_UP, OnTouchUp);
    }

    private IEnumerable<Wait> Offer()
    {
        yield return Wait.RealSeconds(OfferSeconds);
        OnTouchDown();
    }

    private IEnumerable<Wait> AllowSlowMotion(float seconds)
    {
        yield return Wait.Seconds(seconds);
        canSlowMotion = true;
    }
}
