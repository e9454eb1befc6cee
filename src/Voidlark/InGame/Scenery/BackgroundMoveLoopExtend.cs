/*
 * Scales the base tile's step by a share that the start event tweens to 1, and hands the current
 * share to each successor tile.
 */
using Voidlark.Framework.Events;

namespace Voidlark.InGame.Scenery;

/// <summary>A tile whose speed is scaled by an authored share, which rises to the full speed on the start signal.</summary>
public sealed class BackgroundMoveLoopExtend : BackgroundMoveLoop
{
    private const float SpeedUpSeconds = 1.5f;

    public float _gameSpeed { get; set; } = 1;

    /// <summary>
    /// With speedMove 5 and a share of 0.4, the tile covers 2 units a second.
    /// </summary>
    public override float Offset => base.Offset * _gameSpeed;

    public void SetSpeed(float speed, float gameSpeed) => (speedMove, _gameSpeed) = (speed, gameSpeed);

    public void OnStartAttack() => Tween.To(Owner, () => _gameSpeed, value => _gameSpeed = value, 1, SpeedUpSeconds);

    protected override void CopyTo(BackgroundMoveLoop next)
    {
        base.CopyTo(next);
        if (next is BackgroundMoveLoopExtend extended)
            extended._gameSpeed = _gameSpeed;
    }

    protected override void OnStart()
    {
        base.OnStart();
        EventDispatcher.Instance.AddListener(EventKey.START_GAME, OnStartAttack);
    }

    /// <summary>
    /// Tiles are destroyed as they leave the screen, so each one takes its own listener off the
    /// dispatcher.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventKey.START_GAME, OnStartAttack);
}
