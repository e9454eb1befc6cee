namespace Voidlark.Meta.Promotion;

/// <summary>The tile of an offer card: the one app it is given, without rotating.</summary>
public sealed class AppPromotionDisplayer : PromotionTile;
