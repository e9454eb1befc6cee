namespace Voidlark;

/// <summary>The fifth boss's sweeps in turns, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent2 : Boss5AttackComponent3
{
    public Boss6AttackComponent2() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
