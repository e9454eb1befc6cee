namespace Voidlark.Tools;

/// <summary>Sways from side to side, counts the shots that reach it, and flashes for each.</summary>
internal sealed class Target(Tint tint) : Component
{
    private const float Sway = 0.3f;

    private Vector2 home;
    private float phase;
    private Tween? flash;

    public int Hits { get; private set; }

    protected override void OnStart()
    {
        home = Owner.LocalPosition;
        phase = home.X + home.Y;

        // One tween, restarted at each hit, so being hit costs nothing new.
        flash = Tween.Run(Owner, 0.1f, t => tint.Flash = 1 - t).Eased(Ease.Linear);
    }

    protected override void OnUpdate() => Owner.LocalPosition = home + new Vector2(Sway * MathF.Sin(Time.Now * 2 + phase), 0);

    protected override void OnTriggerEnter(Collider other)
    {
        Hits++;
        flash?.Restart();
    }
}
