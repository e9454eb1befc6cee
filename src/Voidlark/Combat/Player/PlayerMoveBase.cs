using Voidlark.Combat.Actors;
using Voidlark.Combat.Bullets;
using Voidlark.Data.Constants;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;

namespace Voidlark.Combat.Player;

/// <summary>
/// The ship's mover. It flies the ship in from below, turns a finger dragged on the screen into motion inside the
/// visible area, and flies the ship out upward after a win. The end of the scene's first fly-in starts the game.
/// </summary>
public sealed class PlayerMoveBase : CharacterMoveBase
{
    /// <summary>How far the ship may move in a second of dragging, in world units.</summary>
    public const float MaxDragSpeed = 100;

    /// <summary>What the top of the allowed area keeps clear below the top of the screen.</summary>
    public const float TopMargin = 0.65f;

    private Vector2 targetPosition;
    private Vector2 oldMousePosition;
    private Tween? currentTween;
    private bool hasStartedGame;

    /// <summary>Drag sensitivity, from the player's settings.</summary>
    public float moveSpeedMax { get; private set; } = 1;

    /// <summary>Half the width of the allowed area, measured half a second after each enabling.</summary>
    public float RangeMoveX { get; private set; } = 3;

    public float RangeMoveY { get; private set; } = 5;

    /// <summary>0 moves the ship as far as the finger moves; anything else puts it under the finger.</summary>
    public int moveType { get; private set; }

    public required float appearStartPosition { get; init; }
    public required float appearTopPosition { get; init; }
    public required float appearEndPosition { get; init; }
    public required float appearTopDuration { get; init; }
    public required float appearEndDuration { get; init; }

    public bool isTouching { get; private set; }

    /// <summary>The fly-in after a revive, which lets the ship fire and which a touch cuts short.</summary>
    public bool isForceAppear { get; private set; }

    public bool canMoveAppear { get; private set; } = true;
    public bool isMoveAppear { get; private set; }
    public bool hasMoveAppearComplete { get; private set; }
    public bool isMovingWin { get; private set; }

    public bool IsTouching => isTouching;

    /// <summary>During a first fly-in, and for good once the win fly-out has begun.</summary>
    public bool IsMoveBlockAttack => (isMoveAppear && !isForceAppear) || isMovingWin;

    public override void Move() { }

    public override bool CanMove() => false;

    public override bool HasMoveCompleted() => true;

    public override bool IsMoving() => isMoveAppear || isMovingWin || isTouching;

    public void MoveAppear()
    {
        if (!canMoveAppear)
            return;
        (hasMoveAppearComplete, canMoveAppear, isMoveAppear) = (false, false, true);
        Owner.Position = new Vector2(0, appearStartPosition);
        currentTween = Owner.MoveYTo(appearTopPosition, appearTopDuration).OnComplete(() =>
            currentTween = Owner.MoveYTo(appearEndPosition, appearEndDuration).OnComplete(EndAppear));
    }

    /// <summary>
    /// Ends a fly-in. Only the scene's first one starts the game: a revive's fly-in may end after the player has left,
    /// and must not start a game that is over. In the tutorial the ship is presented first and the game starts when
    /// that step ends; without such a step it starts at once rather than never.
    /// </summary>
    public void EndAppear()
    {
        (isMoveAppear, hasMoveAppearComplete) = (false, true);
        if (hasStartedGame)
            return;
        hasStartedGame = true;
        if (IBattle.Current?.PresentShip(Owner, StartGame) == true)
            return;
        StartGame();
    }

    private static void StartGame() => GameManager.Instance?.StartGame();

    public void ForceMoveAppear() => (isForceAppear, canMoveAppear, isTouching) = (true, true, false);

    /// <summary>False once the win fly-out has begun; otherwise whether a finger is down, read unless a first fly-in runs.</summary>
    public bool CanMoveControl()
    {
        if (isMovingWin)
            return false;
        if (!isMoveAppear || isForceAppear)
            GetInput();
        return isTouching;
    }

    public bool HasMoveControlComplete()
    {
        if (!isMoveAppear)
            GetInput();
        return !isTouching;
    }

    /// <summary>One step of dragging: the ship follows the finger, within the allowed area and at a bounded speed.</summary>
    public void MoveControl()
    {
        if (isForceAppear)
        {
            isForceAppear = false;
            currentTween?.Kill();
            EndAppear();
        }

        if (!Input.PointerHeld || !isTouching)
            return;
        var finger = Input.PointerInWorld;
        targetPosition = moveType != 0 ? finger : targetPosition + (finger - oldMousePosition) * moveSpeedMax;
        targetPosition = Vector2.Clamp(targetPosition, new Vector2(-RangeMoveX, -RangeMoveY), new Vector2(RangeMoveX, RangeMoveY));
        Owner.Position = Owner.Position.MoveTowards(targetPosition, Time.Delta * MaxDragSpeed);
        oldMousePosition = finger;
    }

    /// <summary>Two real seconds after a win the ship dips, clears the screen of bullets and climbs out of sight.</summary>
    public void MoveWin() => Tween.Call(GamePlayConfig.playerDelayMoveWin, FlyOut).InRealTime();

    protected override void OnWake()
    {
        moveType = PrefData.PlayerMoveType;
        moveSpeedMax = PrefData.PlayerMoveSensitivity;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        StartRoutine(DelayGetRangeMove());
    }

    protected override void OnDestroy() => currentTween?.Kill();

    private IEnumerable<Wait> DelayGetRangeMove()
    {
        yield return Wait.Seconds(0.5f);
        var corner = Camera.ViewportToWorld(Vector2.One);
        (RangeMoveX, RangeMoveY) = (corner.X, corner.Y - TopMargin);
    }

    /// <summary>
    /// A finger that came down before the ship could be steered (held from Fight, or through the fly-in) takes the
    /// ship as soon as it may, as a new touch would, unless it rests on the interface.
    /// </summary>
    private void GetInput()
    {
        var takes = Input.PointerWentDown || (Input.PointerHeld && !isTouching);
        if (takes && !UIInput.IsPointerOverUI)
        {
            oldMousePosition = Input.PointerInWorld;
            if (!isTouching)
            {
                isTouching = true;
                EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_DOWN);
            }

            targetPosition = Owner.Position;
        }
        else if (Input.PointerWentUp && isTouching)
        {
            isTouching = false;
            EventDispatcher.Instance.Dispatch(EventKey.START_INPUT_TOUCH_UP);
        }
    }

    private void FlyOut()
    {
        if (!Owner.IsSet())
            return;
        (isMovingWin, isTouching) = (true, false);
        Owner.KillTweens();
        var duration = GamePlayConfig.playerMoveWinDuration;
        currentTween = Owner.MoveYTo(Owner.Position.Y - 1, duration * 0.2f).OnComplete(() =>
        {
            currentTween = Owner.MoveYTo(Owner.Position.Y + 20, duration * 0.8f);
            EventDispatcher.Instance.Dispatch(EventKey.PLAYER_MOVE_WIN);
        });
        GraphicManager.Instance?.ClearAllBullets();
    }
}
