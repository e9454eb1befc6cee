namespace Voidlark.Services.Analytics;

/// <summary>What a spending, an earning or an unlock was paid in, as analytics reports it.</summary>
public enum Currency
{
    Coin = 0,
    Gem = 1,
    IAP = 2,
}
