namespace Voidlark.Attacks.Bosses.Boss10;

/// <summary>The random spray, its clip looping under the shots.</summary>
public sealed class Boss10AttackComponent2 : RandomSpray
{
    public Boss10AttackComponent2() => attackAnim = "Attack";

    protected override Framing Framing => Framing.LeadInLooped;
}
