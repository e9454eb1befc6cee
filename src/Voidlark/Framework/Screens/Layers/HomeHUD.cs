using Voidlark.Framework.Pooling;

namespace Voidlark.Framework.Screens.Layers;

/// <summary>The home pages. Reaching home ends whatever the last game left in the pool.</summary>
public sealed class HomeHUD : HUD<HomeHUD>
{
    protected override void OnWake()
    {
        base.OnWake();
        PoolManager.DestroyAll();
    }
}
