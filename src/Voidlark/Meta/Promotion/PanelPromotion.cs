/*
 * Shows one app at a time in a cycle of choosing, finding a picture and waiting. Enabling picks an
 * app by score and each timeout asks PromotionRotation for the next; both hand it to SetupData,
 * which takes the picture from the cache or downloads it. The name changes at once while the
 * picture may follow later, so appData decides whether a finished download still belongs on
 * screen. A picture that Show accepts also sets the run-wide flag PanelPromotionManager reads
 * before it schedules a decision.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Settings;
using Voidlark.Services.Adverts;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// The start-up panel: one offered app's full-size picture and name, moving on to another every 5 s while two or more
/// are offered. A tap opens the app's store page; the close button and the back key close it.
/// </summary>
public sealed class PanelPromotion : Component
{
    public const float ShowSeconds = 5;

    public AppPromotionData? appData;

    /// <summary>The tappable picture area, shown once a picture is there.</summary>
    public SceneObject? button;
    public Image? icon;
    public Label? textName;
    public ButtonBase? tapButton;
    public ButtonBase? closeButton;
    public float timeOutApp;
    public readonly List<int> listAppID = [];

    private static List<AppPromotionData> Offered => GetAppPromotion.Instance.listAppData;

    protected override void OnWake()
    {
        tapButton?.OnClick.Add(OnClick);
        closeButton?.OnClick.Add(Close);
    }

    protected override void OnEnable()
    {
        Context.panelPromotion = this;
        if (PromotionRotation.PickByScore(Offered, listAppID) is not { } app)
            return;
        SetupData(app);
        timeOutApp = ShowSeconds;
    }

    protected override void OnUpdate()
    {
        if (timeOutApp > 0)
        {
            timeOutApp -= Time.RealDelta;
            return;
        }

        // Without another app the timer stays at or below zero, so this is asked again each frame
        // and rotation resumes as soon as the list offers one.
        if (appData is not { } shown || PromotionRotation.Next(Offered, shown) is not { } next)
            return;
        SetupData(next);
        timeOutApp = ShowSeconds;
    }

    public void SetupData(AppPromotionData data)
    {
        appData = data;
        textName?.Text = data.name;
        var path = PromotionCache.PicturePath(data.id);
        Log.Info("file Path :" + path);
        // A cached file that cannot be shown falls through to the download, whose result then
        // replaces it.
        if (PromotionCache.Exists(path) && PromotionCache.Read(path!) is { } bytes && Show(data, bytes))
            return;
        if (data.fullImage.Length == 0)
            return;
        PromotionDownloads.Fetch(this, data.fullImage, GameSettings.Current.Promotion.MaxPictureSize, allowFile: false, fetched =>
        {
            // The panel may have rotated during the download, so a picture for an earlier app is
            // dropped. Writing only after Show succeeds keeps unreadable bytes out of the cache.
            if (fetched is not null && appData == data && Show(data, fetched))
                PromotionCache.Write(path, fetched);
        });
    }

    public void OnClick()
    {
        if (appData is not { } app)
            return;
        GameAnalytics.LogAnalyticsEvent(app.EventName("CLICK_POPUP"));
        WebLinks.Open(app.link);
    }

    public void Close() => Owner.SetActive(false);

    private bool Show(AppPromotionData data, byte[] bytes)
    {
        if (PromotionPicture.ToSprite(bytes) is not { } sprite)
        {
            Log.Warning($"[Promotion] The picture of \"{data.name}\" is no picture.");
            return false;
        }

        icon?.OverrideSprite = sprite;
        button?.SetActive(true);
        // Set only once a picture is up, so a panel that opened without one does not stop later
        // managers from deciding.
        Context.hasShowCrossPromotion = true;
        GameAnalytics.LogAnalyticsEvent(data.EventName("SHOW_POPUP"));
        return true;
    }
}
