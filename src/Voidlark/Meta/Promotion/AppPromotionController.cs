namespace Voidlark;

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

    protected override void OnEnable()
    {
        GetAppPromotion.Instance.ListChanged += OnListChanged;
        Pick();
    }

    protected override void OnDisable() => GetAppPromotion.Instance.ListChanged -= OnListChanged;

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
        if (appData is not { } shown || Offered.Count < 2)
            return;

        // The shown app is taken out by itself, not by a remembered place: another tile may have reordered the list.
        var kept = Offered.Remove(shown);
        SetupData(Rng.Cosmetic.Pick(Offered));
        if (kept)
            Offered.Add(shown);
    }

    protected override void OnVideoNotPlaying() => timeOutApp = 3;

    private void OnListChanged()
    {
        if (appData is null || !Offered.Contains(appData))
            Pick();
    }

    private void Pick()
    {
        listAppID.Clear();
        foreach (var (index, app) in Offered.Index())
            listAppID.AddRange(Enumerable.Repeat(index, Math.Max(0, app.score)));
        if (listAppID.Count > 0)
            SetupData(Offered[Rng.Cosmetic.Pick(listAppID)]);
    }
}
