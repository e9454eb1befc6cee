using Voidlark.Framework.Screens;

namespace Voidlark.Framework.Buttons;

/// <summary>
/// Beside a button in a frame: a click closes the frame, and the frame that comes to the top is reported as shown,
/// coming from it.
/// </summary>
public sealed class ButtonClose : FrameButton
{
    public override void Close()
    {
        var location = IScreenReports.Current.BackPressed(null);
        if (Frame?.Hud is { } hud)
            hud.Hide(Frame);
        if (GameInfor.Instance.GetOnTopFrame() is { } top)
        {
            top.SetPreviousNameFrame(location);
            IScreenReports.Current.Shown(top);
        }
    }
}
