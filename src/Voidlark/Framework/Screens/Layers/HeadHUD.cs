namespace Voidlark.Framework.Screens.Layers;

/// <summary>The top bar. It never takes the back key, which passes to the layer below.</summary>
public sealed class HeadHUD : HUD<HeadHUD>
{
    public override bool OnUpdate() => false;
}
