using Voidlark.Data.Modes;
using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;

namespace Voidlark.Meta.Packs;

/// <summary>The sale packs that the popups closing a game offer: a starter pack after a win, the two starter offers after defeats.</summary>
public static class ResultOffers
{
    /// <summary>A campaign win of the fifth level starts the sale sequence, if nothing has, and offers its starter pack at once.</summary>
    public static void CheckShowPackStarter(Game game)
    {
        if (!SalePackHepler.HasStarted() && game.GetLevelIndex == 4 && game.CurrentModePlay == ModePlay.Campaign)
        {
            SalePackHepler.StartSequence();
            PackPopup.Offer(SalePackHepler.GetRandomStarterPackId());
        }

        SeasonGameData.Instance.hasMustShowPackInHome = false;
    }

    /// <summary>
    /// After any defeat, by the campaign defeats counted from the fourth level: at two the first starter offer starts
    /// its sale again and is offered; from three on each offer is made during its own sale, at most once an hour for
    /// the first and once in two hours for the second, and the second's sale starts once the first's is seen to be over.
    /// </summary>
    public static void CheckShowSalePack(Game? game, SaleCheckPack starter1Pack, SaleCheckPack starter2Pack)
    {
        if (SalePackHepler.GetCurrentPackType() == SalePackHepler.SalePackType.Start1_2 && game is { GetLevelIndex: 4, CurrentModePlay: ModePlay.Campaign }
            && SalePackHepler.GetPackSaleStatus(SalePackHepler.GetRandomStarterPackId()))
            SeasonGameData.Instance.hasMustShowPackInHome = true;
        var defeats = PrefData.CampaignDefeatCount;
        if (defeats < 2)
            return;
        if (defeats == 2)
        {
            if (!starter1Pack.CanShowPack())
                return;
            StartSale(starter1Pack);
            Offer(starter1Pack, 1);
            return;
        }

        // Stored times are read before now: a missing one reads as the time of reading.
        var end1 = PrefSaver.instance.GetSalePackDateTimeOverTime(Key(starter1Pack));
        if (SteadyClock.Now < end1)
        {
            OfferWhenReady(starter1Pack, 1);
            return;
        }

        if (PrefSaver.instance.GetTimesPackSale(starter1Pack.productId) == 0)
        {
            PrefSaver.instance.AddTimesPackSale(starter1Pack.productId);
            if (!starter2Pack.CanShowPack())
                return;
            StartSale(starter2Pack);
            Offer(starter2Pack, 2);
            return;
        }

        var end2 = PrefSaver.instance.GetSalePackDateTimeOverTime(Key(starter2Pack));
        if (SteadyClock.Now < end2)
            OfferWhenReady(starter2Pack, 2);
        else if (PrefSaver.instance.GetTimesPackSale(starter2Pack.productId) == 0)
            PrefSaver.instance.AddTimesPackSale(starter2Pack.productId);
    }

    private static void StartSale(SalePack pack) =>
        PrefSaver.instance.SetSalePackDateTimeOverTime(Key(pack), ClockMath.LaterByHours(SteadyClock.Now, pack.saleTime));

    private static void OfferWhenReady(SaleCheckPack pack, float pause)
    {
        var ready = PrefSaver.instance.GetSalePackDateTimeShowReady(Key(pack));
        if (pack.CanShowPack() && SteadyClock.Now >= ready)
            Offer(pack, pause);
    }

    /// <summary>The game is left for the offer: nothing plays on under it.</summary>
    private static void Offer(SalePack pack, float pause)
    {
        GameManager.SetState(GameState.None);
        StarterPackButton.ShowPackPopup(pack.id, pause);
    }

    private static string Key(Pack pack) => SalePackHepler.Key(pack.id);
}
