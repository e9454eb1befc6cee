/*
 * Direction of an item change, reported by member name, so renaming one changes the data.
 */
namespace Voidlark.Services.Analytics;

public enum ItemAction
{
    Gain = 0,
    Spend = 1,
}
