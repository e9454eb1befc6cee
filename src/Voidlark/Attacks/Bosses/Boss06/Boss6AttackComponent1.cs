namespace Voidlark.Attacks.Bosses.Boss06;

/// <summary>The random spray, after the lead-in and its clip.</summary>
public sealed class Boss6AttackComponent1 : RandomSpray
{
    public Boss6AttackComponent1() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadIn;
}
