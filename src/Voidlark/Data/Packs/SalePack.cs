namespace Voidlark.Data.Packs;

/// <summary>A pack offered on a timed sale.</summary>
public class SalePack : Pack
{
    /// <summary>Always shown as on sale, with no sale window.</summary>
    public bool isFakeSale;

    /// <summary>Hours its timed sale lasts.</summary>
    public float saleTime = 24;

    public float SaleTime => saleTime;

    public override bool IsSaling() => isFakeSale || SalePackHepler.GetPackSaleStatus(id);
}
