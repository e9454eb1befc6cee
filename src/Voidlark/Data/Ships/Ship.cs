namespace Voidlark;

/// <summary>A ship or drone with upgradeable stats.</summary>
public partial class Ship;
