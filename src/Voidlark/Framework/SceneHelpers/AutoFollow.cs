namespace Voidlark.Framework.SceneHelpers;

/// <summary>Sticks its object to another one's world position; a target that is destroyed stops it where it is.</summary>
public sealed class AutoFollow : Component
{
    private bool following;

    public bool ActiveOnEnable { get; set; }

    public SceneObject? Target { get; set; }

    public void StartFollowing(SceneObject newTarget)
    {
        Target = newTarget;
        if (!Target.IsSet())
            return;
        Owner.Position = Target.Position;
        following = true;
    }

    public void StopFollowing()
    {
        following = false;
        Target = null;
    }

    protected override void OnEnable()
    {
        if (ActiveOnEnable && Target.IsSet())
            following = true;
    }

    protected override void OnUpdate()
    {
        if (following && Target.IsSet())
            Owner.Position = Target.Position;
    }
}
