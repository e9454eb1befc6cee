using Voidlark.Framework.Settings;
using Voidlark.Services.Analytics;
using Voidlark.Services.Device;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// What the promotion's tiles share: one app's name, its icon from the cache or the web, and its video playing in
/// place of the icon when one is cached. A result that arrives after the tile moved on to another app is dropped.
/// </summary>
public abstract class PromotionTile : Component
{
    public AppPromotionData? appData;

    /// <summary>The tappable icon area: shown once the icon is there, when the tiles are to show.</summary>
    public SceneObject? button;
    public Image? icon;
    public Label? textName;
    public PromotionVideo? videoPlayer;

    /// <summary>Seconds before a rotating tile moves on.</summary>
    public float timeOutApp;

    protected static bool ShowsTiles => DataManager.ShowCross == 1;

    public virtual void SetupData(AppPromotionData data)
    {
        appData = data;
        textName?.Text = "<color=yellow>" + data.name + "</color>";
        if (videoPlayer is { } player)
        {
            player.ErrorReceived -= VideoErrorHandle;
            player.ErrorReceived += VideoErrorHandle;
            player.Stop();
            player.Owner.SetActive(false);
        }

        var video = PromotionCache.VideoPath(data.id);
        if (PromotionCache.Exists(video))
        {
            timeOutApp = 10;
            IEGetVideoFromCache(data, video!);
        }
        else
        {
            timeOutApp = 3;
            if (data.video.Length > 0)
                IEGetVideoFromServer(data, video);
        }

        var path = PromotionCache.IconPath(data.id);
        Log.Info("file Path :" + path);
        if (PromotionCache.Exists(path) && PromotionCache.Read(path!) is { } bytes && ShowIcon(data, bytes))
            return;
        IEGetIconFromServer(data, path);
    }

    /// <summary>Opens the app's store page.</summary>
    public void OnClick()
    {
        if (appData is not { } app)
            return;
        GameAnalytics.LogAnalyticsEvent(app.EventName(ClickEvent));
        WebLinks.Open(app.link);
    }

    protected virtual string ClickEvent => "CLICK_CROSS_ICON";

    /// <summary>A video that failed hides its player, and the icon shows again.</summary>
    public void VideoErrorHandle(PromotionVideo player, string message)
    {
        Log.Warning($"[Promotion] The video of \"{appData?.name}\" cannot be played: {message}");
        player.ErrorReceived -= VideoErrorHandle;
        HideVideo();
    }

    protected void HideVideo()
    {
        if (videoPlayer is not { } player || !player.Owner.ActiveSelf)
            return;
        player.Stop();
        player.Owner.SetActive(false);
        if (ShowsTiles && icon?.OverrideSprite is not null)
            button?.SetActive(true);
    }

    protected virtual void OnVideoNotPlaying() { }

    private bool ShowIcon(AppPromotionData data, byte[] bytes)
    {
        if (PromotionPicture.ToSprite(bytes) is not { } sprite)
        {
            Log.Warning($"[Promotion] The icon of \"{data.name}\" is no picture.");
            return false;
        }

        icon?.OverrideSprite = sprite;
        if (ShowsTiles)
        {
            textName?.Owner.SetActive(true);
            if (videoPlayer is not { Owner.ActiveSelf: true })
                button?.SetActive(true);
            GameAnalytics.LogAnalyticsEvent(data.EventName("SHOW_CROSS_ICON"));
        }

        return true;
    }

    private void IEGetIconFromServer(AppPromotionData data, string? path) =>
        PromotionDownloads.Fetch(this, data.image, GameSettings.Current.Promotion.MaxPictureSize, allowFile: false, bytes =>
        {
            if (bytes is null || appData != data || !ShowIcon(data, bytes))
                return;
            PromotionCache.Write(path, bytes);
        });

    private void IEGetVideoFromCache(AppPromotionData data, string path)
    {
        if (videoPlayer is not { } player)
            return;
        if (ShowsTiles && PromotionVideo.CanPlay)
        {
            button?.SetActive(false);
            player.Owner.SetActive(true);
            GameAnalytics.LogAnalyticsEvent(data.EventName("SHOW_CROSS_VIDEO"));
            player.Play(path);
        }

        After(Wait.RealSeconds(1), () =>
        {
            if (appData != data || player.IsPlaying)
                return;
            HideVideo();
            OnVideoNotPlaying();
        });
    }

    /// <summary>Fills the cache for the app's next showing; nothing plays now.</summary>
    private void IEGetVideoFromServer(AppPromotionData data, string? path)
    {
        if (path is null)
            return;
        PromotionDownloads.Fetch(this, data.video, GameSettings.Current.Promotion.MaxVideoSize, allowFile: false, bytes =>
        {
            if (bytes is null)
                return;
            Log.Info("Download video done");
            PromotionCache.Write(path, bytes);
        });
    }
}
