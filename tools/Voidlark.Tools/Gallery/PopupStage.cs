using Voidlark.Content;
using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Framework.Screens;
using Voidlark.Services.Adverts;

namespace Voidlark.Tools;

/// <summary>A popup open over the home page or the game, filled as the game fills it, with amounts as long as they get.</summary>
internal static class PopupStage
{
    /// <summary>Seven digits, the longest amount a counter shows.</summary>
    public static readonly ItemStack[] Big =
        [
            new(GameConstant.CoinId, 1_250_000),
            new(GameConstant.GemId, 9_999_999),
            new(GameConstant.EnergyId, 120),
            new(GameConstant.ExtraLiftId, 3),
            new(GameConstant.StarterShipConsumeId, 1),
        ];

    public static Exhibit Of<T>(
        string name,
        Action<T> fill,
        float seconds = 1,
        bool inGame = false) where T : Frame => Exhibit.Actor(name, stage =>
    {
        SpaceBackdrop.Add(stage, inGame ? BackdropLooks.Campaign[0] : BackdropLooks.Campaign[1], pace: 0);
        var popups = Layers.AddPopups(stage, inGame ? PopupCatalog.GamePlay : PopupCatalog.Home);
        // The gameplay scene carries the gate of the end-of-game interstitial, which the result popups ask.
        if (inGame)
            stage.Child("Interstitials").Add<InterstitialController>();
        stage.Child("Opener").Add(new Opener(() =>
        {
            if (popups.Show<T>(null, false, false, false) is { } popup)
                fill(popup);
        }));
    }, seconds);

    private sealed class Opener(Action open) : Component
    {
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
