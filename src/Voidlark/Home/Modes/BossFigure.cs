namespace Voidlark.Home.Modes;

/// <summary>
/// Draws one boss figure on the boss page: the figure's template built under this object, tinted as a whole (black for
/// a boss still locked), and its rig playing a clip on a loop.
/// </summary>
public sealed class BossFigure : Component
{
    private Template? data;
    private SceneObject? figure;
    private Color color = Color.White;

    public Template? SkeletonData => data;

    /// <summary>Builds the figure afresh, overwriting the one shown before.</summary>
    public void Initialize(Template? skeleton)
    {
        data = skeleton;
        figure?.Destroy();
        figure = skeleton?.Build();
        figure?.SetParent(Owner);
        SetColor(color);
    }

    public void SetColor(Color tint)
    {
        color = tint;
        if (figure is null)
            return;
        foreach (var image in figure.GetAllInChildren<Image>(includeInactive: true))
            image.Color = tint with { A = image.Color.A };
    }

    /// <summary>Plays on track 0, looping, when the figure has the clip.</summary>
    public void SetAnimation(string clip)
    {
        if (figure?.Get<Rig>() is { } rig && rig.Has(clip))
            rig.Play(clip, 0, loop: true);
    }
}
