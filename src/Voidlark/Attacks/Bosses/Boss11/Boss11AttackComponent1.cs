namespace Voidlark.Attacks.Bosses.Boss11;

/// <summary>The random spray, under the idle clip.</summary>
public sealed class Boss11AttackComponent1 : RandomSpray
{
    public Boss11AttackComponent1() => attackAnim = "Idle_01";

    protected override Framing Framing => Framing.LeadInLooped;
}
