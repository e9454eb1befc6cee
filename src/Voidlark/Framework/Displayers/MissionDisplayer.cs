using Voidlark.Data.Missions;

namespace Voidlark.Framework.Displayers;

/// <summary>A view of one mission.</summary>
public abstract class MissionDisplayer : Displayer<IMission>;
