namespace Voidlark.Combat.Movement;

public sealed partial class EnemyMoveBasic
{
    private const float ReturnSeconds = 1;
    private const float TurnSeconds = 0.5f;
    private const float SwapHeight = 1;

    /// <summary>Half the size of the box that a dart ends in.</summary>
    public static readonly Vector2 DartBounds = new(3.8f, 6.27f);

    // Wave roots sit at the origin with unit scale, so the world points aimed at serve as local ones.

    /// <summary>Leaps at the target, lands and walks back to where it started; a hit that asked for it is forgotten then.</summary>
    private void JumpToCharacter()
    {
        var start = Owner.LocalPosition;
        var target = Character!.target!.Position;
        Owner.JumpTo(target, start.Y + 1, 1, moveData.durationHit).Eased(Ease.OutSine).OnComplete(() =>
            Owner.MoveLocalTo(start, ReturnSeconds).Eased(Ease.Linear).OnComplete(() =>
            {
                isMoving = false;
                delayJumpCountdown = moveData.delayJump;
                hitted = false;
            }));
    }

    private void MoveToCharacter()
    {
        var duration = moveData.durationMoveToChar + Rng.Gameplay.Range(-1f, 1f);
        Owner.MoveLocalTo(Character!.target!.Position, duration).Eased(Ease.Linear).OnComplete(EndMove);
    }

    /// <summary>Turns its nose at a point near the ship, then darts most of the way there, staying inside the play field.</summary>
    private void MoveSquid()
    {
        var aim = (ShipPosition ?? Owner.Position) + new Vector2(Rng.Gameplay.Range(-2f, 2f), Rng.Gameplay.Range(-2f, 2f));
        Owner.TurnLocalTo(FacingDownAt(Owner.Position, aim), TurnSeconds).OnComplete(() =>
        {
            var from = Owner.Position;
            var destination = BoundDart(from + Rng.Gameplay.Range(0.8f, 1.1f) * (aim - from));
            var duration = moveData.durationSquidMove + Rng.Gameplay.Range(-0.5f, 0.5f);
            Owner.MoveLocalTo(destination, duration).Eased(Ease.InOutQuad).OnComplete(() =>
            {
                isMoving = false;
                delayMoveSquidCountdown = moveData.durationBetweentSquidMove;
            });
        });
    }

    /// <summary>
    /// Pulls a dart's end inside the box: past a side, x goes to the edge and y moves back by the excess; then past the
    /// top or bottom, y goes to the edge and x moves by that excess, unclamped.
    /// </summary>
    public static Vector2 BoundDart(Vector2 point)
    {
        var (x, y) = (point.X, point.Y);
        if (Math.Abs(x) > DartBounds.X)
        {
            var edge = Math.Sign(x) * DartBounds.X;
            y -= x - edge;
            x = edge;
        }
        if (Math.Abs(y) > DartBounds.Y)
        {
            var edge = Math.Sign(y) * DartBounds.Y;
            x -= y - edge;
            y = edge;
        }
        return new Vector2(x, y);
    }

    /// <summary>Darters and chasers never fly back to their slot, so where they rest is no place for a swapper.</summary>
    private bool LeavesItsSlot => moveData.isSquidMove || moveData.moveToChar;

    /// <summary>
    /// Trades places with another enemy that rests in its slot, both leaping. One waiting off screen for its appear, diving,
    /// flying back or moving otherwise is no partner, since the swapper would land where it is and stay out of the wave's
    /// reach; nor is one that darts or chases, which rests wherever its last flight ended, down by the ship. With no
    /// partner the swap ends at once and waits its delay again.
    /// </summary>
    private void MoveSwap()
    {
        isSwapping = true;
        var partners = Scenes.FindAll<EnemyMoveBasic>();
        partners.RemoveAll(other => other == this || !other.Owner.IsActive || other.isSwapping || !other.IsResting || other.LeavesItsSlot);
        if (partners.Count == 0)
        {
            isSwapping = false;
            isMoving = false;
            delayMoveSwapCountdown = moveData.nextSwad;
            return;
        }
        var partner = partners[Rng.Gameplay.Range(0, partners.Count)];
        partner.isSwapping = true;
        partner.isMoving = true;
        var (mine, theirs) = (Owner.Position, partner.Owner.Position);
        var distance = Vector2.Distance(mine, theirs);
        var duration = distance <= 1.5f ? distance : 2;
        // The swapper stays marked as swapping, so it is never chosen as a partner again.
        Owner.JumpTo(theirs, SwapHeight, 1, duration / 1.1f).Eased(Ease.OutSine).OnComplete(() =>
        {
            isMoving = false;
            delayMoveSwapCountdown = moveData.nextSwad;
        });
        partner.ForceSwap(mine, duration);
    }

    /// <summary>The partner's half of a swap.</summary>
    public void ForceSwap(Vector2 position, float duration) =>
        Owner.JumpTo(position, SwapHeight, 1, duration / 1.1f).Eased(Ease.OutSine).OnComplete(() =>
        {
            isMoving = false;
            isSwapping = false;
        });
}
