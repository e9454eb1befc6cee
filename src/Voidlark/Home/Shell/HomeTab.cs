using Voidlark.Framework.Screens;

namespace Voidlark.Home.Shell;

/// <summary>One page of the home tab bar: the frame it opens and the name its press reports.</summary>
public abstract record HomeTab(string ButtonName)
{
    /// <summary>The page is forced onto its own first tab each time it opens.</summary>
    public bool ForceFirstTab { get; init; }

    public abstract bool Holds(Frame? frame);

    public abstract Frame? Get(HUD layer);
}

public sealed record HomeTab<T>(string ButtonName) : HomeTab(ButtonName) where T : Frame
{
    public override bool Holds(Frame? frame) => frame is T;

    public override Frame? Get(HUD layer) => layer.GetFrame<T>();
}
