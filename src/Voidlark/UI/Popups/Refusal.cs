using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;

namespace Voidlark.UI.Popups;

/// <summary>
/// Says in the game's own dialog why a press was refused, with the words a refused purchase uses everywhere, so that
/// a button that is switched off still answers when pressed.
/// </summary>
public static class Refusal
{
    public const string ShortTitle = "BUY FAILED";
    public const string LockedTitle = "LOCKED";
    public const string WaitTitle = "NOT YET";

    /// <summary>The purchase's own message for a price the player cannot pay.</summary>
    public static string Short(int item) => $"Not enough {(ItemDatabase.TryGetItem(item, out var found) ? found?.Name : "")}!";

    /// <summary>
    /// Why a press short of a price led to the shop, said on the shop's page: what it was for, what it costs and what
    /// the player has, as "Not enough Gems for the Extra Life: it costs 10 and you have 0." A currency or a purpose
    /// without a name in the tables is left out of the sentence with its words, as "Not enough for the Extra Life: ...".
    /// </summary>
    /// <param name="article">The purpose's article: "the", "a".</param>
    /// <param name="what">What the price was for: "Extra Life", "revive".</param>
    public static string ShortFor(ItemStack price, string article, string? what)
    {
        var currency = ItemDatabase.TryGetItem(price.item, out var found) ? found?.Name?.Trim() : null;
        var purpose = string.IsNullOrWhiteSpace(what) ? null : $"for {article} {what.Trim()}";
        var have = GameResource.Instance.playerInventory.GetItem(price.item).Amount;
        var head = string.Join(' ', new[] { "Not enough", currency, purpose }.Where(words => !string.IsNullOrEmpty(words)));
        return string.Create(CultureInfo.CurrentCulture, $"{head}: it costs {price.amount:#,##0} and you have {have:#,##0}.");
    }

    /// <param name="screen">The name the dialog reports itself by.</param>
    public static void Show(string title, string message, string screen = "menuFail") => Notice.Show(title, message, screen);

    /// <summary>A coin price that waits for a campaign level, as a ship's and a skin's do.</summary>
    public static void ShowLevel(int level, string name) =>
        Show(LockedTitle, $"Reach level {level} of the campaign to buy the {name} with coins.");

    /// <summary>A press that is not yet due: a reward still to be earned, a spin still counting down.</summary>
    public static void ShowWait(string message) => Show(WaitTitle, message);

    /// <summary>A price the player cannot pay.</summary>
    public static void ShowShort(ItemStack price) => Show(ShortTitle, Short(price.item));
}
