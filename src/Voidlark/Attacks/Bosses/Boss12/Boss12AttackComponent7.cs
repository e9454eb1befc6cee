namespace Voidlark.Attacks.Bosses.Boss12;

/// <summary>Every fire point, hidden ones too, fires at where the ship is now, volley after volley, after the lead-in.</summary>
public sealed class Boss12AttackComponent7 : FramedAimedBurst
{
    public Boss12AttackComponent7() => attackAnim = "Idle_01";

    protected override Framing Framing => Framing.LeadIn;

    protected override bool AimEveryShot => true;

    protected override bool ActiveOnly => false;
}
