namespace Voidlark;

/// <summary>The top bar: the player's coins, gems and energy, kept current by their counters.</summary>
public sealed class HeadPanel : TweenFrame
{
    public override string GetCurrentNameFrame() => "head";
}
