namespace Voidlark.InGame.Scenery;

/// <summary>A layer's own speed, and the share of it that runs before the game starts.</summary>
public sealed record BackgroundInfo(float Speed, float GameSpeed);
