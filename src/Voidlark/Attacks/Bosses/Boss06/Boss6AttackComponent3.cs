namespace Voidlark;

/// <summary>The fifth boss's speeding fans straight down, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent3 : Boss5AttackComponent4
{
    public Boss6AttackComponent3() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
