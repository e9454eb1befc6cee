using Voidlark.Framework.Widgets;

namespace Voidlark.Home.Modes;

/// <summary>
/// Lays the campaign map out along its waypoints: one node for each, and a row of step dots between neighbours far
/// enough apart. Waypoints are points of the scrolled content, so they move with it and are placed as they stand.
/// </summary>
public sealed class LevelCreator : Component
{
    /// <summary>Level 1 first, at the bottom.</summary>
    public IReadOnlyList<Vector2> waypoints = [];
    public required ITemplate<LevelDisplayer> template;
    public required Template stepTemplate;
    public float stepDistance = 100;
    public required UIRect layout;
    public required ScrollView scrollRect;

    private readonly List<LevelDisplayer> displayers = [];
    private readonly List<List<SceneObject>> steps = [];
    private Tween? focusTween;

    public void CreateFormPath() => CreateFormPath(waypoints);

    public void CreateFormPath(IReadOnlyList<Vector2> points)
    {
        for (var i = 0; i < points.Count; i++)
        {
            if (i == displayers.Count)
                displayers.Add(template.Spawn(layout.Owner));
            var node = displayers[i];
            node.Owner.SetActive(true);
            node.Owner.Require<UIRect>().AnchoredPosition = points[i];
            if (i == steps.Count)
                steps.Add([]);
            if (i > 0)
                LayDots(steps[i], points[i - 1], points[i]);
        }
        for (var i = displayers.Count - 1; i >= points.Count; i--)
        {
            displayers[i].Owner.Destroy();
            displayers.RemoveAt(i);
        }
    }

    public IEnumerable<LevelDisplayer> GetAllDisplayer() => displayers;

    /// <summary>The dots leading from the node of the level before up to this level's node.</summary>
    public IEnumerable<SceneObject> GetAllStep(int level) => level >= 1 && level <= steps.Count ? steps[level - 1] : [];

    public LevelDisplayer? GetLevelDislay(int level) => level >= 1 && level <= displayers.Count ? displayers[level - 1] : null;

    /// <summary>Scrolls up from the bottom of the map until the level's node stands in the middle of the view.</summary>
    public void FocusAt(int level)
    {
        if (GetLevelDislay(level) is not { } node)
            return;
        var target = UIHelper.GetVerticalNormalizedPositionAt(scrollRect, node.Owner.Require<UIRect>());
        focusTween?.Kill();
        focusTween = Tween.Run(scrollRect.Owner, 1, t => scrollRect.VerticalNormalizedPosition = target * t).Eased(Ease.InOutCubic).InRealTime();
    }

    /// <summary>Dots a step apart, none within half a step of either node; waypoints nearer than two steps have none.</summary>
    private void LayDots(List<SceneObject> dots, Vector2 previous, Vector2 current)
    {
        var distance = Vector2.Distance(previous, current);
        var room = distance - 2 * stepDistance;
        var count = room > 0 ? (int)MathF.Ceiling(room / stepDistance) : 0;
        var direction = distance > 0.00001f ? (previous - current) / distance : Vector2.Zero;
        for (var k = 1; k <= count; k++)
        {
            if (dots.Count == k - 1)
            {
                // Beneath the nodes, so that a dot never hides a node's stars.
                var made = stepTemplate.Spawn(layout.Owner);
                made.SiblingIndex = 0;
                dots.Add(made);
            }
            var dot = dots[k - 1];
            dot.SetActive(true);
            dot.Require<UIRect>().AnchoredPosition = current + direction * (stepDistance * 0.5f + k * room / count);
        }
        for (var i = dots.Count - 1; i >= count; i--)
        {
            dots[i].Destroy();
            dots.RemoveAt(i);
        }
    }
}
