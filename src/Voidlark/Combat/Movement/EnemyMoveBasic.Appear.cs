using Voidlark.Combat.Bullets;

namespace Voidlark.Combat.Movement;

public sealed partial class EnemyMoveBasic
{
    private const float TeleportLead = 1;
    private const float TeleportFlash = 0.2f;
    private const float ScaleInFrom = 10;
    private const float ScaleInSeconds = 0.4f;
    private const int SamplesPerSegment = 10;

    /// <summary>
    /// Brings the enemy to the last point of its path: along it, or by a teleport or a scale-in at the slot. Until a
    /// teleport or scale-in happens, it waits where the spawner put it, off screen.
    /// </summary>
    private void Appear()
    {
        isFirstTimeAppear = false;
        var data = moveData;
        if (!data.loopPath && data.isNewAppear != 0)
        {
            if (data.isNewAppear == 1)
                StartRoutine(Teleport());
            else if (data.isNewAppear == 2)
                StartRoutine(ScaleIn());
            return;
        }
        var path = data.totalPaths;
        Owner.LocalPosition = path[0];
        var shape = data.isCuver ? RouteShape.CatmullRom : RouteShape.Straight;
        Owner.Follow(path, data.durationMove, shape, local: true, SamplesPerSegment).Eased(Ease.Linear).OnComplete(EndMove);
    }

    private IEnumerable<Wait> Teleport()
    {
        var slot = moveData.totalPaths[^1];
        yield return Wait.Seconds(Math.Max(moveData.durationMove - TeleportLead, 0));
        GraphicManager.Instance?.GetEnemyAppearFx(slot);
        yield return Wait.Seconds(TeleportFlash);
        Owner.LocalPosition = slot;
        isMoving = false;
    }

    private IEnumerable<Wait> ScaleIn()
    {
        yield return Wait.Seconds(moveData.durationMove);
        var collider = Owner.Get<Collider>();
        collider?.Enabled = false;
        Owner.LocalPosition = moveData.totalPaths[^1];
        Owner.LocalScale = new Vector2(ScaleInFrom);
        Owner.ScaleTo(1, ScaleInSeconds).OnComplete(() =>
        {
            collider?.Enabled = true;
            isMoving = false;
        });
    }

    private void EndMove() => isMoving = false;
}
