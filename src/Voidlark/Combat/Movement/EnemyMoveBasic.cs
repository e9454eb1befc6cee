using Voidlark.Combat.Enemies;
using Voidlark.Combat.Enemies.Records;

namespace Voidlark.Combat.Movement;

/// <summary>
/// The mover of a data-driven enemy: an appear move from off screen to its slot in the formation, then whichever of
/// the jump, the flight to the ship, the dart, the dive and the swap its record switches on. The graph asks
/// <see cref="CanMove"/> only while the enemy is idle, starts the chosen move and waits for its end; the countdown
/// advances the delays, which stand still while a move runs, and steps the dive.
/// </summary>
public sealed partial class EnemyMoveBasic : EnemyMoveBase
{
    private Action<float>? takeHit;

    public enum MoveTypeBasic
    {
        None = 0,
        Appear = 1,
        Jump = 2,
        MoveToChar = 3,
        MoveSquid = 4,
        MoveAround = 5,
        Swap = 6,
    }

    public EnemyMoveData moveData { get; private set; } = EnemyMoveData.None;

    public bool isMoving { get; private set; }

    public bool isFirstTimeAppear { get; private set; } = true;

    public float delayJumpCountdown { get; private set; }

    public float delayMoveSquidCountdown { get; private set; }

    public float delayMoveAroundCountdown { get; private set; }

    public float delayMoveSwapCountdown { get; private set; }

    public bool isSwapping { get; private set; }

    public bool hitted { get; private set; }

    public MoveTypeBasic moveType { get; private set; }

    /// <summary>In its slot, neither moving nor waiting off screen for its appear nor flying back from a dive.</summary>
    public bool IsResting => !isMoving && !isFirstTimeAppear && !isFlyingBack;

    /// <summary>Also starts a pooled copy's mover afresh: its moves and their tweens from the life before are gone.</summary>
    public void SetInfors(EnemyMoveData move)
    {
        Owner.KillTweens();
        (isMoving, isFirstTimeAppear, hitted, isSwapping, moveType) = (false, true, false, false, MoveTypeBasic.None);
        RewindDive();
        moveData = move;
        delayJumpCountdown = move.delayJump;
        delayMoveSquidCountdown = move.timeDelayMoveSquid;
        delayMoveAroundCountdown = move.delayStartMoveAround;
        delayMoveSwapCountdown = move.nextSwad;
    }

    /// <summary>Chooses the next move: the first of the chain whose test passes; when none does, the choice stays the dive.</summary>
    public override bool CanMove()
    {
        var data = moveData;
        if (Choose(MoveTypeBasic.Appear, !isMoving && (data.loopPath || isFirstTimeAppear)))
            return true;
        // A periodic jump is allowed even while moving: a graph that asks then restarts it.
        if (Choose(MoveTypeBasic.Jump, (data.jumpToChar && delayJumpCountdown <= 0) || (data.hitToFly && hitted && !isMoving)))
            return true;
        if (Choose(MoveTypeBasic.MoveToChar, data.moveToChar && !isMoving))
            return true;
        if (Choose(MoveTypeBasic.MoveSquid, data.isSquidMove && delayMoveSquidCountdown <= 0 && !isMoving))
            return true;
        if (Choose(MoveTypeBasic.MoveAround, data.isMoveRound && delayMoveAroundCountdown <= 0 && !isMoving
            && (isFirstTimeAround || data.isLoopMoveAroud)))
            return true;
        if (Choose(MoveTypeBasic.Swap, data.isSwapped && delayMoveSwapCountdown <= 0 && !isMoving))
            return true;
        moveType = MoveTypeBasic.MoveAround;
        return false;
    }

    public override void Move()
    {
        isMoving = true;
        switch (moveType)
        {
            case MoveTypeBasic.Appear: Appear(); break;
            case MoveTypeBasic.Jump: JumpToCharacter(); break;
            case MoveTypeBasic.MoveToChar: MoveToCharacter(); break;
            case MoveTypeBasic.MoveSquid: MoveSquid(); break;
            case MoveTypeBasic.MoveAround: StartMoveAround(); break;
            case MoveTypeBasic.Swap: MoveSwap(); break;
        }
    }

    public override bool HasMoveCompleted() => !isMoving;

    public override bool IsMoving() => isMoving;

    public override void Countdown()
    {
        if (!isMoving)
        {
            var step = Time.Delta;
            delayJumpCountdown = Tick(delayJumpCountdown, step);
            delayMoveSquidCountdown = Tick(delayMoveSquidCountdown, step);
            delayMoveAroundCountdown = Tick(delayMoveAroundCountdown, step);
            delayMoveSwapCountdown = Tick(delayMoveSwapCountdown, step);
        }
        if (isMoving && isMovingAround)
            StepMoveAround();
    }

    public void TakeHit(float damage) => hitted = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        moveType = MoveTypeBasic.None;
        if (Character is { } character)
            character.onTakeHit += takeHit ??= TakeHit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveType = MoveTypeBasic.None;
        if (Character is { } character)
            character.onTakeHit -= takeHit;
    }

    protected override void OnDestroy() => Owner.KillTweens();

    private static float Tick(float delay, float step) => delay > 0 ? delay - step : delay;

    private bool Choose(MoveTypeBasic kind, bool passes)
    {
        moveType = kind;
        return passes;
    }

    /// <summary>The ship's world position, or null when there is no ship to aim at.</summary>
    private static Vector2? ShipPosition => IBattle.Current?.Player?.Owner.Position;

    /// <summary>
    /// The world angle under which the enemy's local down axis points from <paramref name="from"/> at
    /// <paramref name="at"/>.
    /// </summary>
    private static float FacingDownAt(Vector2 from, Vector2 at) => (from - at).AngleFromUp();
}
