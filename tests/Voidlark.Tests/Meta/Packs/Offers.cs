using Voidlark.Data.Packs;
using Voidlark.Data.Progress;
using Voidlark.Data.Seasons;

namespace Voidlark.Tests.Meta.Packs;

/// <summary>The offers that the play page pushes by itself, held back at a stage that is not about them.</summary>
internal static class Offers
{
    /// <summary>As if the sale sequence had run its course and the daily reward been shown this run.</summary>
    public static void Hold()
    {
        PrefData.IsFirstTimeOpenGame = false;
        SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.End);
        SeasonGameData.Instance.isFirstOpenMenuScene = false;
    }

    /// <summary>A player who has never seen the offers, on a first visit to home.</summary>
    public static void Release()
    {
        PrefData.IsFirstTimeOpenGame = true;
        SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.NotStart);
        SeasonGameData.Instance.isFirstOpenMenuScene = true;
    }
}
