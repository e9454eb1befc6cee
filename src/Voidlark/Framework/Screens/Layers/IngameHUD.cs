namespace Voidlark.Framework.Screens.Layers;

/// <summary>The in-game screens; it is placed only in the gameplay scene, so its presence means a game runs.</summary>
public sealed class IngameHUD : HUD<IngameHUD>;
