namespace Voidlark.Content;

/// <summary>
/// The sprite names of the in-game HUD and the banners of a fight, pivot in the middle. Banners carry no words: the
/// interface's fonts set them over the art. Stretching pieces are nine-sliced.
/// </summary>
public static class HudLooks
{
    /// <summary>Round buttons, 0.8 units across.</summary>
    public const string Pause = "ui/hud#pause";
    public const string Bomb = "ui/hud#bomb";
    public const string Shield = "ui/hud#shield";

    /// <summary>One spare life of an endless run.</summary>
    public const string Life = "ui/hud#life";

    /// <summary>Pale, so that the super-power tint turns them gold.</summary>
    public const string PowerIcon = "ui/hud#power-icon";
    public const string PowerCellOn = "ui/hud#power-cell-on";
    public const string PowerCellOff = "ui/hud#power-cell-off";
    public const string PowerFrame = "ui/hud#power-frame";

    public const string BossBarFrame = "ui/hud#boss-bar-frame";
    public const string BossBarFill = "ui/hud#boss-bar-fill";
    public const string BossName = "ui/hud#boss-name";

    public const string WaveBanner = "ui/hud#banner-wave";
    public const string StageBanner = "ui/hud#banner-stage";
    public const string WarningBanner = "ui/hud#banner-warning";

    /// <summary>One is chosen at random when a wave is cleared.</summary>
    public static IReadOnlyList<string> ClearedBanners { get; } = ["ui/hud#banner-clear1", "ui/hud#banner-clear2", "ui/hud#banner-clear3"];

    public static IEnumerable<string> All =>
        new[]
        {
            Pause, Bomb, Shield, Life, PowerIcon, PowerCellOn, PowerCellOff, PowerFrame, BossBarFrame, BossBarFill, BossName,
            WaveBanner, StageBanner, WarningBanner,
        }.Concat(ClearedBanners);
}
