namespace Voidlark.Attacks.Bosses.Boss07;

/// <summary>The random spray, its clip looping from before the lead-in.</summary>
public sealed class Boss7AttackComponent3 : RandomSpray
{
    public Boss7AttackComponent3() => attackAnim = "Attack _01";

    protected override Framing Framing => Framing.ClipFirstLooped;
}
