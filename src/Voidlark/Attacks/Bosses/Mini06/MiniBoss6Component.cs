namespace Voidlark.Attacks.Bosses.Mini06;

/// <summary>Three bullets a volley straight down, as the first mini-boss's first fan.</summary>
public sealed class MiniBoss6Component : DownFan
{
    protected override int Pairs => 1;
}
