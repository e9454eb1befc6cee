using Voidlark.Data.Packs;
using Voidlark.Framework.Buttons;
using Voidlark.Home.RedDots;
using Voidlark.Meta.Packs;
using Voidlark.UI.Widgets;

namespace Voidlark.Content;

/// <summary>
/// The play page's offers, each in its own place beside the ship: the daily packs, the sale pack, the reopened starter
/// offer, and the running starter offer with its countdown at the foot of its column. Each starts hidden until its rule
/// shows it.
/// </summary>
public static class PlayOffers
{
    private static readonly TextStyle Countdown = TextStyle.Caption with { Font = Theme.Display, Color = Theme.Reward };

    /// <param name="content">The page's content; the offers' rules go on the page's own object.</param>
    public static HomeOffers AddOffers(this SceneObject content)
    {
        var starters = SalePacks.Starters();
        var packs = Hidden(PlayPage.SideButton(content, "Packs", ItemIcons.Pack, PlayPage.Slot.DailyPacks));
        packs.Owner.Dot(RedDots.DailyPack, new FreeDailyPackReady());
        var sale = Hidden(PlayPage.SideButton(content, "Sale", ItemIcons.Offer, PlayPage.Slot.SalePack));
        var (starter1, timer1, text1) = Starter(content, starters[0]);
        var (starter2, timer2, text2) = Starter(content, starters[1]);
        // It hides itself when enabled while the offer may not be made again.
        var again = Hidden(PlayPage.SideButton(content, "Offer", ItemIcons.ShipTrial, PlayPage.Slot.StarterAgain));
        again.Owner.SetActive(true);
        again.Owner.Add(new StarterPackButton { Pack = starters[1], Starter2Pack = starters[1], OpenButton = again });
        return content.Parent!.Add(new HomeOffers
        {
            PackButton = sale, DailyPackButton = packs,
            StarterPack1Button = starter1, Starter1Pack = starters[0], StarterPack1Timer = timer1, StarterPack1TimerContent = text1,
            StarterPack2Button = starter2, Starter2Pack = starters[1], StarterPack2Timer = timer2, StarterPack2TimerContent = text2,
        });
    }

    /// <summary>A starter offer's button in one place for both, since one at most shows, with its countdown beneath.</summary>
    private static (ButtonBase Button, Timer Timer, Label Text) Starter(SceneObject content, SaleCheckPack pack)
    {
        var button = Hidden(PlayPage.SideButton(content, "Starter", ItemIcons.ShipTrial, PlayPage.Slot.Starter));
        button.Owner.Name = pack.Name;
        // Two lines under the caption: "End:" and the time left.
        var text = button.Owner.Text("", Countdown, Theme.Units(15), Alignment.Bottom, new Vector2(0, -Theme.Units(7)));
        return (button, button.Owner.Add<Timer>(), text);
    }

    private static ButtonBase Hidden(ButtonBase button)
    {
        button.Owner.SetActive(false);
        return button;
    }
}
