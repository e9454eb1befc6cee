using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Timers;

namespace Voidlark.Data.Packs;

/// <summary>Moves the sale sequence on, at most one step, when the game opens.</summary>
public sealed class CheckSalePack : Component
{
    /// <summary>Hours of a sale whose pack the item database lacks.</summary>
    private const float FallbackHours = 12;

    public SalePack[] packs = [];

    /// <summary>The first sale pack of the item database with this id; packs of other kinds are passed over.</summary>
    public static SalePack? GetPackById(int id) => ItemDatabase.GetAllPack().OfType<SalePack>().FirstOrDefault(pack => pack.id == id);

    /// <summary>The very first launch only clears the first-launch flag; later ones advance once the running sale is over.</summary>
    public static void CheckFirstTimeOpenGame()
    {
        if (PrefData.IsFirstTimeOpenGame)
        {
            PrefData.IsFirstTimeOpenGame = false;
            SalePackHepler.SetCurrentPackType(SalePackHepler.SalePackType.NotStart);
            return;
        }

        var id = SalePackHepler.GetSalePackId();
        if (id < 0 || SalePackHepler.GetPackSaleStatus(id))
            return;
        SalePackHepler.NextSalePack();
        var next = SalePackHepler.GetSalePackId();
        if (next <= 0)
            return;
        SalePackHepler.ResetTimeSalePack(next, GetPackById(next)?.saleTime ?? FallbackHours);
        PrefSaver.instance.SetPackBought(SalePackHepler.Key(next), false);
    }

    protected override void OnStart() => CheckFirstTimeOpenGame();
}
