namespace Voidlark;

/// <summary>A backdrop with one ship far below the fight, flying path after path with a pause of two seconds between.</summary>
public sealed class BackgroundIngame1 : BackgroundIngameWithPath
{
    private const float Pause = 2;

    public required SceneObject ship { get; init; }
    public float shipSpeed { get; init; } = 1.2f;

    public override void SetPath(SceneObject flyer, float speed) =>
        Fly(flyer, PickPath(), speed).OnComplete(() => WaitNextPath(flyer, speed, Pause));

    // The first flight starts with the backdrop.
    protected override void OnStart()
    {
        base.OnStart();
        SetPath(ship, shipSpeed);
    }
}
