namespace Voidlark.Attacks.Bosses;

/// <summary>
/// Streams from every fire point at where the ship was once the lead-in is over, under a looping clip, each point along
/// its own aim; the aims are taken once, for hidden points too.
/// </summary>
public abstract class AimedBurst : FramedAimedBurst
{
    protected AimedBurst() => attackAnim = "Attack3";

    protected override Framing Framing => Framing.LeadInLooped;

    protected override bool AimEveryShot => false;
}
