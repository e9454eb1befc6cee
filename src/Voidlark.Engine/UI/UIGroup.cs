namespace Voidlark.Engine;

/// <summary>Fades a whole UI subtree, and can let the pointer pass through it. Add it before any graphic on its own object.</summary>
public sealed class UIGroup : Drawable
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Off: the pointer passes through the subtree as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Off: widgets in the subtree ignore the pointer, though it still stops here.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: groups above this one do not change it.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>Whether widgets on this object may react, by every group over it.</summary>
    public static bool AllowsInteraction(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Get<UIGroup>() is { IsRunning: true } group)
            {
                if (!group.Interactable)
                    return false;
                if (group.IgnoreParentGroups)
                    return true;
            }
        }

        return true;
    }

    protected internal override void Bequeath(ref DrawState state) =>
        state.Tint = state.Tint.WithAlpha((IgnoreParentGroups ? 1 : state.Tint.A) * Alpha);
}
