namespace Voidlark.Framework.Screens;

public partial class Frame
{
    /// <summary>The back key's reaction: the frame closes, and the frame now on top is reported as shown, coming from this one.</summary>
    public virtual Frame OnBack()
    {
        var location = IScreenReports.Current.BackPressed(this);
        Showed = false;
        OnHide(null, false);
        if (GameInfor.Instance.GetOnTopFrame() is { } top)
        {
            top.SetPreviousNameFrame(location);
            IScreenReports.Current.Shown(top);
        }

        return this;
    }
}
