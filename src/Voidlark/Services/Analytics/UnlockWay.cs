/*
 * Tells apart three ways of unlocking, each with a fixed number.
 */
namespace Voidlark.Services.Analytics;

public enum UnlockWay
{
    IAP = 0,
    Normal = 1,
    Currency = 2,
}
