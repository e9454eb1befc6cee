using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Revive;

/// <summary>"Continue to play?": revives by rewarded video or by coins. Its close button comes only after 2 s.</summary>
public class RevivePopup : ReviveFrame
{
    public const float CloseDelay = 2;

    private Action? adsAction;
    private Action? coinAction;

    /// <summary>Its first text child is its caption.</summary>
    public ButtonBase? AdsButton { get; init; }
    public ButtonBase? CoinButton { get; init; }

    /// <summary>
    /// Shown while the coin button is hidden, as on the first offer, whose coin price is shown though only the video
    /// pays for it: it tells the player that the video waives that price.
    /// </summary>
    public SceneObject? WaivedMark { get; init; }

    /// <summary>The waived price on <see cref="WaivedMark"/>, which the coin button's price view cannot show while hidden.</summary>
    public ItemDisplayer? WaivedCost { get; init; }

    /// <summary>Over the video button: where the revive takes more than one video, how many, and how many are watched.</summary>
    public Label? VideoNote { get; init; }

    public RevivePopup OnAds(Action? action) => Chain.Store(this, ref adsAction, action);

    public RevivePopup OnCoin(Action? action) => Chain.Store(this, ref coinAction, action);

    /// <summary>The caption counts the videos still asked for when more than one.</summary>
    public RevivePopup SetAdsState(bool interactable, bool show, int videoTarget)
    {
        if (AdsButton is null)
            return this;
        Views.ShowButton(AdsButton, interactable, show);
        AdsButton.Owner.GetInChildren<Label>()?.Text = videoTarget == 1 ? "Ads" : $"Ads({videoTarget})";
        return this;
    }

    /// <param name="watched">Videos of this offer already watched to their end.</param>
    public RevivePopup SetVideoNote(int watched, int videoTarget)
    {
        var total = watched + videoTarget;
        return Views.ShowText(this, VideoNote, watched > 0 ? $"{watched} OF {total} WATCHED" : $"{total} VIDEOS", total > 1);
    }

    public RevivePopup SetCoinState(bool interactable, bool show)
    {
        Views.ShowButton(CoinButton, interactable, show);
        WaivedMark?.SetActive(!show);
        return this;
    }

    protected override void OnCostSet(IItemInstance cost) => WaivedCost?.SetItem(cost).Show();

    public void OnAdsButtonClicked() => Run(adsAction);

    public void OnCoinButtonClicked() => Run(coinAction);

    protected override void OnStart()
    {
        base.OnStart();
        AdsButton?.OnClick.Add(OnAdsButtonClicked);
        CoinButton?.OnClick.Add(OnCoinButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        if (CloseButton is { } close)
        {
            close.Owner.SetActive(false);
            DelayShowObj(close.Owner, true, CloseDelay);
        }
    }
}
