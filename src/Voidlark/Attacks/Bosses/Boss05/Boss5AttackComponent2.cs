namespace Voidlark.Attacks.Bosses.Boss05;

/// <summary>Every fire point, hidden ones too, fires at where the ship is now, shot after shot.</summary>
public sealed class Boss5AttackComponent2 : FramedAimedBurst
{
    protected override bool AimEveryShot => true;

    protected override bool ActiveOnly => false;
}
