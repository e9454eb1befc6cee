namespace Voidlark.Attacks.Bosses.Mini01;

/// <summary>Five bullets a volley.</summary>
public sealed class MiniBoss1Component3 : DownFan
{
    protected override int Pairs => 2;
}
