using Voidlark.Data.Ships;

namespace Voidlark.Framework.Displayers;

/// <summary>A view of one stat.</summary>
public abstract class StatDisplayer : Displayer<IStat>;
