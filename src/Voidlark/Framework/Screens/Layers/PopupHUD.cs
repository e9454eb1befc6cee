namespace Voidlark;

/// <summary>The popups, at home and during a game.</summary>
public sealed class PopupHUD : HUD<PopupHUD>;
