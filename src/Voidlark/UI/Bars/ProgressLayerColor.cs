namespace Voidlark.UI.Bars;

/// <summary>A bar of several passes whose fill takes a colour for each pass; past the last colour it keeps the last.</summary>
public class ProgressLayerColor : ProgressLayer
{
    public IReadOnlyList<Color> PrimaryColors { get; init; } = [];

    public override void OnCurrentLayerChanged(int value)
    {
        base.OnCurrentLayerChanged(value);
        if (value - 1 >= 0 && value - 1 < PrimaryColors.Count)
            SetPrimaryColor(PrimaryColors[value - 1]);
    }
}
