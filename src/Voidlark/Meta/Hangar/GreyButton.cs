namespace Voidlark;

/// <summary>A button that turns grey while it cannot be pressed, so a price the player cannot pay reads as such.</summary>
public sealed class GreyButton : ButtonBase
{
    public override void SetState(bool enable)
    {
        base.SetState(enable);
        ShowRefused(!enable);
    }
}
