namespace Voidlark;

public partial class Frame
{
    /// <summary>The back key's reaction: the frame closes, and the frame now on top learns where the player came from.</summary>
    public virtual Frame OnBack()
    {
        var location = GetCurrentNameFrame();
        Showed = false;
        OnHide(null, false);
        GameInfor.Instance.GetOnTopFrame()?.SetPreviousNameFrame(location);
        return this;
    }
}
