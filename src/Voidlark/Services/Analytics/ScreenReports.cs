using Voidlark.Framework.Screens;

namespace Voidlark.Services.Analytics;

/// <summary>The screens' reports, laid out as analytics' button presses and menu shows.</summary>
internal sealed class ScreenReports : IScreenReports
{
    public string BackPressed(Frame? frame) => GameTracking.TrackingButtonPress("btn_back", frame, "");

    public void Shown(Frame frame) => GameTracking.TrackingMenuShow(frame);
}
