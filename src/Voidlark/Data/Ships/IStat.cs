namespace Voidlark;

/// <summary>One upgradeable stat of a ship or drone.</summary>
public partial interface IStat;
