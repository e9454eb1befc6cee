using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Special;

/// <summary>Thrown to a point, it rests there a moment and then falls to a random place below the screen.</summary>
public sealed class StoneBullet : BulletBase
{
    private const float FallWidth = 5;
    private const float FallTo = -10;

    public float moveDuration { get; init; }
    public float moveAttackDuration { get; init; }
    public float timeWait { get; init; }

    public Vector2 targetPostion { get; private set; }

    public void Shoot(Vector2 point) =>
        Owner.MoveTo(point, moveDuration).Eased(Ease.Linear).OnComplete(() => Tween.Run(Owner, timeWait).OnComplete(Fall));

    // A stone recycled mid-throw must not be dragged on by its old tweens once it is reused.
    protected override void OnDisable() => Owner.KillTweens();

    private void Fall()
    {
        targetPostion = new Vector2(Rng.Gameplay.Range(-FallWidth, FallWidth), FallTo);
        Owner.MoveTo(targetPostion, moveAttackDuration).Eased(Ease.Linear);
    }
}
