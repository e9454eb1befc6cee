namespace Voidlark.InGame.Scenery;

/// <summary>
/// A decoration over the backdrop: after three seconds it drifts down and wraps round, spins, does both, or waits to be
/// flown along a path.
/// </summary>
public sealed class BackgroundObject : Component
{
    private const float StartDelay = 3;
    private const float TumbleSpeed = 15;

    public enum MoveType
    {
        Normal = 0,
        Path = 1,
        Rotate = 2,
        MoveRotate = 3,
    }

    public MoveType _moveType { get; init; }

    /// <summary>World units a second downwards, or degrees a second for a spin.</summary>
    public float _speed { get; set; }

    /// <summary>Starts where it was placed instead of above the screen.</summary>
    public bool _isChild { get; init; }

    /// <summary>Where a drifting decoration reappears above the screen, and the same distance below where it leaves.</summary>
    public float wrapHeight { get; init; } = 40;

    public MoveType ObjMoveType => _moveType;
    public float Speed => _speed;
    public bool IsMoving { get; private set; }

    public void SetSpeed(float speed) => _speed = speed;

    public void SetMove() => IsMoving = _moveType != MoveType.Path;

    public void NormalMove()
    {
        var at = Owner.LocalPosition;
        at.Y -= _speed * Time.Delta;
        if (at.Y < -wrapHeight)
            at.Y = wrapHeight;
        Owner.LocalPosition = at;
    }

    public void RotateMove(float speed) => Owner.LocalAngle -= speed * Time.Delta;

    public void PathMove() { }

    protected override void OnStart() => StartRoutine(DoSetMove());

    protected override void OnUpdate()
    {
        if (!IsMoving)
            return;
        switch (_moveType)
        {
            case MoveType.Normal: NormalMove(); break;
            case MoveType.Rotate: RotateMove(_speed); break;
            case MoveType.MoveRotate:
                NormalMove();
                RotateMove(TumbleSpeed);
                break;
        }
    }

    private IEnumerable<Wait> DoSetMove()
    {
        if (!_isChild)
            Owner.LocalPosition = Owner.LocalPosition with { Y = wrapHeight };
        yield return Wait.Seconds(StartDelay);
        SetMove();
    }
}
