using Voidlark.Services.Adverts;

namespace Voidlark.Framework.Screens;

public abstract partial class HUD
{
    /// <summary>
    /// Takes the back key for this frame when it went down: an open cross-promotion panel closes first, else the top
    /// frame gets it; an empty layer lets it pass.
    /// </summary>
    public new virtual bool OnUpdate()
    {
        if (!Input.WentDown(Key.Escape))
            return false;
        if (Context.panelPromotion is { Owner.IsActive: true } panel)
        {
            panel.Owner.SetActive(false);
            return true;
        }

        if (activeFrames.Count == 0)
            return false;
        Back();
        return true;
    }
}
