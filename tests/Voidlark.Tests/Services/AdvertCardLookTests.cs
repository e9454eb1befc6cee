/*
 * Follows a rewarded and an interstitial AdvertCard through their countdown and both ways of
 * closing, with a shared list recording which callback ran and in what order. The cards have to be
 * registered in the catalog before the host launches.
 */
using Voidlark.Content;
using Voidlark.Services.Adverts.House;

namespace Voidlark.Tests.Services;

public sealed class AdvertCardLookTests
{
    [Fact]
    public void TheCardsCountDownAndCloseByTheirButtonAndTheBackKeyOnlyWhenTheyMay()
    {
        var catalog = new Catalog();
        AdvertCards.Register(catalog);
        catalog.AddScene("Scene", _ => { });
        using var host = new HeadlessHost(catalog);
        host.Launch();
        var ended = new List<string>();

        var rewarded = AdvertCard.Open(AdvertCard.AdvertKind.Rewarded, () => ended.Add("watched"), () => ended.Add("closed"));
        host.Run(1.5f);
        // After 1.5 seconds the label reads 4, a whole number of seconds.
        var status = rewarded.Owner.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("Reward in 4 s", status);
        ClickClose(host, rewarded);
        Assert.Equal(["closed"], ended);

        var interstitial = AdvertCard.Open(AdvertCard.AdvertKind.Interstitial, null, () => ended.Add("interstitial"));
        host.Step();
        // The interstitial's button starts inactive and the back key is ignored with it; a second
        // later both work.
        Assert.False(CloseButton(interstitial).Owner.IsActive);
        host.Press(Key.Escape);
        Assert.False(interstitial.IsDestroyed);
        host.Run(1);
        Assert.True(CloseButton(interstitial).Owner.IsActive);
        host.Press(Key.Escape);
        Assert.Equal(["closed", "interstitial"], ended);
    }

    /// <summary>
    /// Inactive objects are included because the button is hidden at first, and Single would throw
    /// without it.
    /// </summary>
    private static Button CloseButton(AdvertCard card) =>
        card.Owner.GetAllInChildren<Button>(includeInactive: true).Single(button => button.Owner.Name == "close");

    private static void ClickClose(HeadlessHost host, AdvertCard card) => host.Click(CloseButton(card).Box.WorldBounds.Center);
}
