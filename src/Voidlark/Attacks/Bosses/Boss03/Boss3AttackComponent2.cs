namespace Voidlark.Attacks.Bosses.Boss03;

/// <summary>Every gun, hidden ones too, streams at where the ship was.</summary>
public sealed class Boss3AttackComponent2 : AimedBurst
{
    protected override bool ActiveOnly => false;
}
