namespace Voidlark.Engine;

/// <summary>
/// The layout pass. Canvases run it on their trees after the late updates, so sizes that layouts and fitters give
/// are ready for end-of-frame routines. Widths are settled before heights, since wrapped text is as tall as it is narrow.
/// </summary>
public static class UILayout
{
    /// <summary>Lays out a subtree at once, for code that must read the result within the same update.</summary>
    public static void Rebuild(UIRect root)
    {
        if (!root.Owner.IsActive)
            return;
        root.Apply();
        for (var axis = 0; axis < 2; axis++)
        {
            Measure(root.Owner, axis);
            Arrange(root.Owner, axis);
        }
    }

    /// <summary>What the components of an object ask of a layout along one axis.</summary>
    public static (float Min, float Preferred, float Flexible) Sizes(SceneObject target, int axis)
    {
        var (min, preferred, flexible) = (Pick(target, axis, static (each, axis) => each.MinSize[axis]),
            Pick(target, axis, static (each, axis) => each.PreferredSize[axis]),
            Pick(target, axis, static (each, axis) => each.FlexibleSize[axis]));
        return (min, Math.Max(min, preferred), flexible);
    }

    private static float Pick(SceneObject target, int axis, Func<ILayoutElement, int, float> read)
    {
        var (best, priority) = (0f, int.MinValue);
        foreach (var component in target.ComponentList)
        {
            if (component is not ILayoutElement element || !component.IsRunning)
                continue;
            var value = read(element, axis);
            if (value < 0)
                continue;
            if (element.LayoutPriority > priority)
                (best, priority) = (value, element.LayoutPriority);
            else if (element.LayoutPriority == priority)
                best = Math.Max(best, value);
        }

        return best;
    }

    private static void Measure(SceneObject node, int axis)
    {
        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Measure(child, axis);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is LayoutGroup { IsRunning: true } group)
                group.Measure(axis);
        }
    }

    private static void Arrange(SceneObject node, int axis)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is ContentSizeFitter { IsRunning: true } fitter)
                fitter.Fit(axis);
        }

        foreach (var component in node.ComponentList)
        {
            if (component is LayoutGroup { IsRunning: true } group)
                group.Arrange(axis);
        }

        foreach (var child in node.ChildList)
        {
            if (child.IsActive)
                Arrange(child, axis);
        }
    }
}
