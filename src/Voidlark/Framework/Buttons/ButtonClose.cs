namespace Voidlark;

/// <summary>Beside a button in a frame: a click closes the frame, and the frame that comes to the top learns where the player came from.</summary>
public sealed class ButtonClose : FrameButton
{
    public override void Close()
    {
        var location = GameInfor.Instance.GetOnTopFrame()?.GetCurrentNameFrame() ?? GeneralHelper.strNull;
        if (Frame?.Hud is { } hud)
            hud.Hide(Frame);
        GameInfor.Instance.GetOnTopFrame()?.SetPreviousNameFrame(location);
    }
}
