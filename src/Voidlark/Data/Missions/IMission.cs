namespace Voidlark;

/// <summary>A mission as pages, cards and red dots see it.</summary>
public partial interface IMission;
