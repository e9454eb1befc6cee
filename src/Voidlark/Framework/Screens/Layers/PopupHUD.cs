namespace Voidlark.Framework.Screens.Layers;

/// <summary>The popups, at home and during a game.</summary>
public sealed class PopupHUD : HUD<PopupHUD>;
