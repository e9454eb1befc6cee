namespace Voidlark;

public abstract partial class HUD
{
    /// <summary>Takes the back key for this frame when it went down: the top frame gets it, and an empty layer lets it pass.</summary>
    public new virtual bool OnUpdate()
    {
        if (!Input.WentDown(Key.Escape) || activeFrames.Count == 0)
            return false;
        Back();
        return true;
    }
}
