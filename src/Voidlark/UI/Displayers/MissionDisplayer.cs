using Voidlark.Data.Missions;
using Voidlark.Framework.Displayers;

namespace Voidlark.UI.Displayers;

/// <summary>A view of one mission.</summary>
public abstract class MissionDisplayer : Displayer<IMission>;
