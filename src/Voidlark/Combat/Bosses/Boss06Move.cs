namespace Voidlark.Combat.Bosses;

/// <summary>A boss whose fly-in ends a fixed distance below the top of the view, whatever the view's shape.</summary>
public sealed class Boss06Move : BossMove
{
    private const float SettleSeconds = 0.5f;

    /// <summary>How far below the top of the view the fly-in ends.</summary>
    public float belowTop { get; init; } = 5.9f;

    public bool isDelayGetPath { get; private set; } = true;

    public override bool CanAppear() => !isDelayGetPath && base.CanAppear();

    /// <summary>Nothing moves it, not even its moves about, until its fly-in path is ready.</summary>
    public override bool CanMove() => !isDelayGetPath && base.CanMove();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (pathAppear.Length > 1)
            After(Wait.Seconds(SettleSeconds), PlaceLastPoint);
        else
            isDelayGetPath = false;
    }

    private void PlaceLastPoint()
    {
        var top = Camera.ViewportToWorld(Vector2.One).Y;
        pathAppear[^1] = pathAppear[^1] with { Y = top - belowTop };
        isDelayGetPath = false;
    }
}
