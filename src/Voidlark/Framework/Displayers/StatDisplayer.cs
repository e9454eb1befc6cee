namespace Voidlark;

/// <summary>A view of one stat.</summary>
public abstract class StatDisplayer : Displayer<IStat>;
