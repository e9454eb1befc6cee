namespace Voidlark;

public enum ItemAction
{
    Gain = 0,
    Spend = 1,
}
