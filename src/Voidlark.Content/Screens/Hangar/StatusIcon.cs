namespace Voidlark.Content;

/// <summary>
/// Gives a state caption the icon of the state its words name, as the rules set them: a padlock for what is still to
/// unlock, an arrow for what can be upgraded, a tick for what is in use. Words it does not know go without an icon.
/// </summary>
public sealed class StatusIcon : Component
{
    private string? shown;

    public required Label Words { get; init; }
    public required Image Icon { get; init; }

    protected override void OnLateUpdate()
    {
        if (ReferenceEquals(Words.Text, shown))
            return;
        shown = Words.Text;
        var name = IconName(shown);
        Icon.Owner.SetActive(name is not null);
        if (name is not null)
            Icon.Sprite = UIArt.Icon(name);
    }

    private static string? IconName(string words) => words.ToUpperInvariant() switch
    {
        "UNLOCK" or "UNLOCK SKIN" => "lock",
        "UPGRADE" => "arrow-up",
        "IN USE" => "check",
        _ => null,
    };
}
