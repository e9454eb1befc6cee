namespace Voidlark.InGame.Scenery;

/// <summary>A backdrop crossed every five seconds by one to three meteors, each on a path lifted or lowered at random.</summary>
public sealed class BackgroundIngame3 : BackgroundIngameWithPath
{
    private const float Interval = 5;
    private const float SpeedSpread = 0.75f;
    private const float Lift = 3;

    public required Template<BackgroundObject> _meteor { get; init; }

    public List<BackgroundObject> _meteors { get; } = [];
    public Tween? tween { get; private set; }

    /// <summary>Each meteor's own, made with its first flight.</summary>
    private readonly List<PathFlight> flights = [];

    public void MoveMeteor()
    {
        var count = Rng.Cosmetic.Range(1, 4);
        for (var i = 0; i < count; i++)
        {
            // Every copy keeps the template's own speed, which each flight varies.
            var meteor = ActiveMeteor(_meteor, _meteors, Owner);
            SetPath(meteor.Owner, Rng.Cosmetic.Range(meteor.Speed - SpeedSpread, meteor.Speed + SpeedSpread));
        }

        StartRoutine(WaitNextMeteor(Interval));
    }

    /// <summary>The first resting meteor of the list, or a new one made under <paramref name="parent"/>.</summary>
    public static BackgroundObject ActiveMeteor(Template<BackgroundObject> template, List<BackgroundObject> list, SceneObject parent)
    {
        foreach (var meteor in list)
        {
            if (!meteor.Owner.ActiveSelf)
            {
                meteor.Owner.SetActive(true);
                return meteor;
            }
        }

        var made = template.Spawn(parent);
        made.Owner.SetActive(true);
        list.Add(made);
        return made;
    }

    /// <summary>Without a path the meteor rests until the next burst.</summary>
    public override void SetPath(SceneObject meteor, float speed)
    {
        var flight = FlightOf(meteor);
        if (PickPath(flight, Rng.Cosmetic.Range(-Lift, Lift)))
            tween = flight.Fly(speed);
        else
            meteor.SetActive(false);
    }

    private PathFlight FlightOf(SceneObject meteor)
    {
        foreach (var flight in flights)
        {
            if (flight.Flyer == meteor)
                return flight;
        }

        var made = new PathFlight(meteor, () => meteor.SetActive(false));
        flights.Add(made);
        return made;
    }

    public IEnumerable<Wait> WaitNextMeteor(float time)
    {
        yield return Wait.Seconds(time);
        MoveMeteor();
    }

    // The first burst goes with the backdrop's start.
    protected override void OnStart()
    {
        base.OnStart();
        MoveMeteor();
    }

    protected override void OnDestroy() => tween?.Kill();
}
