namespace Voidlark.InGame.Scenery;

/// <summary>A backdrop with one ship far below the fight, flying path after path with a pause of two seconds between.</summary>
public sealed class BackgroundIngame1 : BackgroundIngameWithPath
{
    private const float Pause = 2;

    public required SceneObject ship { get; init; }
    public float shipSpeed { get; init; } = 1.2f;

    private PathFlight? flight;
    private float flightSpeed;

    /// <summary>Without a path the ship stays out of sight.</summary>
    public override void SetPath(SceneObject flyer, float speed)
    {
        if (flight?.Flyer != flyer)
            flight = new PathFlight(flyer, () => WaitNextPath(flyer, flightSpeed, Pause));
        flightSpeed = speed;
        if (PickPath(flight))
            flight.Fly(speed);
        else
            flyer.SetActive(false);
    }

    // The first flight starts with the backdrop.
    protected override void OnStart()
    {
        base.OnStart();
        SetPath(ship, shipSpeed);
    }
}
