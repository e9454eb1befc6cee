using System.Text.Json;

namespace Voidlark.Framework.Settings;

/// <summary>
/// Where the list of promoted apps comes from and how the promotion is steered. With no source nothing is promoted
/// and nothing is downloaded.
/// </summary>
public sealed record PromotionSettings
{
    /// <summary>Seconds.</summary>
    public const float MaxTimeout = 120;

    /// <summary>
    /// A file path, relative to the program's folder or absolute, or an http(s) address of the JSON list; empty for
    /// none.
    /// </summary>
    public string ListSource { get; init; } = "";

    /// <summary>Seconds before a download of the list, a picture or a video is given up.</summary>
    public float Timeout { get; init; } = 10;

    /// <summary>Bytes; a larger list is refused.</summary>
    public int MaxListSize { get; init; } = 256 * 1024;

    /// <summary>Bytes; a larger icon or full-size picture is refused.</summary>
    public int MaxPictureSize { get; init; } = 2 * 1024 * 1024;

    /// <summary>Bytes; a larger video is refused.</summary>
    public int MaxVideoSize { get; init; } = 16 * 1024 * 1024;

    /// <summary>Whether tiles show the apps' icons, names and videos.</summary>
    public bool ShowTiles { get; init; } = true;

    /// <summary>The two chances, 0 to 1, that open the start-up panel when the home opens; both must pass.</summary>
    public float StartPanelChance { get; init; }

    public float StartPanelSecondChance { get; init; } = 1;

    public int StartPanelsPerDay { get; init; } = 3;

    /// <exception cref="JsonException">A value is out of range.</exception>
    internal void Check()
    {
        if (!(Timeout is > 0 and <= MaxTimeout))
            throw new JsonException($"promotion.timeout must be above 0 and at most {MaxTimeout} seconds.");
        if (MaxListSize <= 0 || MaxPictureSize <= 0 || MaxVideoSize <= 0)
            throw new JsonException("The promotion's size limits must be above 0.");
        if (!(StartPanelChance is >= 0 and <= 1) || !(StartPanelSecondChance is >= 0 and <= 1))
            throw new JsonException("The start-up panel's chances must lie between 0 and 1.");
        if (StartPanelsPerDay < 0)
            throw new JsonException("promotion.startPanelsPerDay must not be negative.");
    }
}
