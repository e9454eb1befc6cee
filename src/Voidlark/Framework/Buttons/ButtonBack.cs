namespace Voidlark.Framework.Buttons;

/// <summary>Beside a button in a frame: a click is the back key, pressed by hand.</summary>
public sealed class ButtonBack : FrameButton
{
    public override void Close() => Frame?.Hud?.Back();
}
