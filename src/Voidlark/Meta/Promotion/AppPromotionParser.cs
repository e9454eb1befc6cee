using System.Globalization;
using System.Text.Json;

namespace Voidlark.Meta.Promotion;

/// <summary>
/// Reads the promoted-app list: one JSON array of objects. An entry that breaks the format ends the reading there,
/// keeping the entries before it. An entry whose id is not a plain file name, or whose store page or icon is not an
/// http(s) address, is skipped with a warning; a picture or video address that is not http(s) is dropped.
/// </summary>
public static class AppPromotionParser
{
    /// <returns>The entries read, in order, and what ended the reading early, if anything.</returns>
    public static (List<AppPromotionData> Apps, string? Error) Parse(string json)
    {
        var apps = new List<AppPromotionData>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            return (apps, $"the list is not JSON: {exception.Message}");
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
                return (apps, "the list is not a JSON array");
            var index = 0;
            foreach (var element in document.RootElement.EnumerateArray())
            {
                try
                {
                    if (Read(element) is { } app)
                        apps.Add(app);
                }
                catch (FormatException exception)
                {
                    return (apps, $"entry {index}: {exception.Message}");
                }

                index++;
            }
        }

        return (apps, null);
    }

    /// <summary>Null for an entry that is skipped.</summary>
    /// <exception cref="FormatException">The entry breaks the format.</exception>
    private static AppPromotionData? Read(JsonElement element)
    {
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException("it is not an object");
        var app = new AppPromotionData
        {
            name = Text(element, "name"),
            link = Text(element, "link"),
            image = Text(element, "image"),
            fullImage = Text(element, "full_image", ""),
            video = Text(element, "video", ""),
            id = Text(element, "id"),
            package = Text(element, "package"),
            score = Number(Text(element, "score"), "score"),
            installRewardID = Number(Text(element, "install_rw_id", "-1"), "install_rw_id"),
            holdRewardID = Number(Text(element, "hold_rw_id", "-1"), "hold_rw_id"),
            rewardID = Numbers(Text(element, "reward_id", ""), "reward_id"),
            rewardAmount = Numbers(Text(element, "reward_amount", ""), "reward_amount"),
        };
        if (app.rewardAmount.Length != app.rewardID.Length)
            throw new FormatException("reward_amount does not match reward_id");

        if (!IsPlainName(app.id))
        {
            Log.Warning($"[Promotion] \"{app.name}\" is skipped: its id \"{app.id}\" is not a plain file name.");
            return null;
        }

        if (!IsWebAddress(app.link) || !IsWebAddress(app.image))
        {
            Log.Warning($"[Promotion] \"{app.name}\" is skipped: its link and image must be http(s) addresses.");
            return null;
        }

        app.fullImage = WebOrEmpty(app, app.fullImage, "full_image");
        app.video = WebOrEmpty(app, app.video, "video");
        return app;
    }

    /// <summary>Letters, digits, dots, dashes and underscores, not all dots: safe inside a file name of the cache.</summary>
    public static bool IsPlainName(string text) =>
        text.Length is > 0 and <= 128 && text.Trim('.').Length > 0 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    public static bool IsWebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    private static string WebOrEmpty(AppPromotionData app, string address, string key)
    {
        if (address.Length == 0 || IsWebAddress(address))
            return address;
        Log.Warning($"[Promotion] The {key} of \"{app.name}\" is not an http(s) address and is left out.");
        return "";
    }

    /// <summary>A value's text: a string's content, any other value as written.</summary>
    private static string Text(JsonElement element, string key, string? fallback = null)
    {
        if (!element.TryGetProperty(key, out var value))
            return fallback ?? throw new FormatException($"\"{key}\" is missing");
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.Number => value.GetRawText(),
            _ => throw new FormatException($"\"{key}\" is neither text nor a number"),
        };
    }

    private static int Number(string text, string key) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{key}\" is not a whole number: {text}");

    /// <summary>The content of a text that holds a JSON array of whole numbers, given as numbers or texts.</summary>
    private static int[] Numbers(string text, string key)
    {
        if (text.Length == 0)
            return [];
        try
        {
            using var inner = JsonDocument.Parse(text);
            if (inner.RootElement.ValueKind != JsonValueKind.Array)
                throw new FormatException($"\"{key}\" holds no array");
            return [.. inner.RootElement.EnumerateArray().Select(each => Number(each.ValueKind == JsonValueKind.String ? each.GetString()! : each.GetRawText(), key))];
        }
        catch (JsonException)
        {
            throw new FormatException($"\"{key}\" holds no JSON");
        }
    }
}
