namespace Voidlark;

/// <summary>A boss whose fly-in ends a fixed distance below the top of the view, whatever the view's shape.</summary>
public sealed class Boss06Move : BossMove
{
    private const float BelowTop = 5.9f;
    private const float SettleSeconds = 0.5f;

    public bool isDelayGetPath { get; private set; } = true;

    public override bool CanAppear() => !isDelayGetPath && base.CanAppear();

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
        pathAppear[^1] = pathAppear[^1] with { Y = top - BelowTop };
        isDelayGetPath = false;
    }
}
