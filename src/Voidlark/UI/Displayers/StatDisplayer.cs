using Voidlark.Data.Ships;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A view of one stat.</summary>
public abstract class StatDisplayer : Displayer<IStat>;
