namespace Voidlark;

/// <summary>A view of one mission.</summary>
public abstract class MissionDisplayer : Displayer<IMission>;
