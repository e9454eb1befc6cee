namespace Voidlark.Combat.Bosses;

/// <summary>Keeps a line drawn between two objects while it is shown.</summary>
public sealed class TetherLine : Component
{
    public required LineView line { get; init; }
    public required SceneObject from { get; init; }
    public required SceneObject to { get; init; }

    protected override void OnLateUpdate() => line.Show(from.Position, to.Position);

    protected override void OnDisable() => line.Hide();
}
