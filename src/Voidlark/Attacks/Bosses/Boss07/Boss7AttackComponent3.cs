namespace Voidlark;

/// <summary>The random spray, its clip played before the lead-in.</summary>
public sealed class Boss7AttackComponent3 : RandomSpray
{
    public Boss7AttackComponent3() => attackAnim = "Attack _01";

    protected override Framing Framing => Framing.ClipFirst;
}
