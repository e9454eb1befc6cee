namespace Voidlark.Attacks.Bosses.Mini01;

/// <summary>Three bullets a volley.</summary>
public sealed class MiniBoss1Component2 : DownFan
{
    protected override int Pairs => 1;
}
