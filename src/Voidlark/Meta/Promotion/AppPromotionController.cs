using Voidlark.Framework.Buttons;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// A free-standing tile: picks an offered app by its score each time it is enabled, and moves on to another, picked
/// evenly among the rest, when its time is up. The shown apps go to the end of the shared list. A tile enabled while
/// nothing is on offer picks one as soon as the list arrives.
/// </summary>
public sealed class AppPromotionController : PromotionTile
{
    public ButtonBase? buttonClose;
    public ButtonBase? tapButton;

    /// <summary>Indices into the offered list, each as often as its app's score.</summary>
    public readonly List<int> listAppID = [];

    private static List<AppPromotionData> Offered => GetAppPromotion.Instance.listAppData;

    protected override void OnWake()
    {
        buttonClose?.OnClick.Add(OnClickClose);
        tapButton?.OnClick.Add(OnClick);
    }

    private GetAppPromotion? promotion;

    protected override void OnEnable()
    {
        promotion = GetAppPromotion.Instance;
        promotion.ListChanged += OnListChanged;
        Pick();
    }

    protected override void OnDisable() => promotion?.ListChanged -= OnListChanged;

    /// <summary>Closed for as long as the tile lives.</summary>
    public void OnClickClose() => Owner.LocalScale = Vector2.Zero;

    protected override void OnUpdate()
    {
        if (timeOutApp > 0)
        {
            timeOutApp -= Time.RealDelta;
            return;
        }

        HideVideo();
        if (appData is { } shown && PromotionRotation.Next(Offered, shown) is { } next)
            SetupData(next);
    }

    protected override void OnVideoNotPlaying() => timeOutApp = 3;

    private void OnListChanged()
    {
        if (appData is null || !Offered.Contains(appData))
            Pick();
    }

    private void Pick()
    {
        if (PromotionRotation.PickByScore(Offered, listAppID) is { } app)
            SetupData(app);
    }
}
