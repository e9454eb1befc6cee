/*
 * Drives two sets of cloud emitters. The first plays as soon as the component starts, and a
 * routine stops it after durationPlay seconds. The second plays on the win event, which is
 * listened for from start until destruction.
 */
using Voidlark.Framework.Events;

namespace Voidlark.InGame.Scenery;

/// <summary>Clouds that part as the ship flies in, and others that stream by as it flies off after a win.</summary>
public sealed class StartGameEffect : Component
{
    /// <summary>
    /// Left unset, the list is empty and the loops over it do nothing.
    /// </summary>
    public IReadOnlyList<ParticleEmitter> cloudMoveAppear { get; init; } = [];
    public IReadOnlyList<ParticleEmitter> cloudMoveWin { get; init; } = [];

    /// <summary>Seconds the fly-in's clouds keep coming.</summary>
    public float durationPlay { get; init; } = 2;

    public void StartCloudMoveAppear()
    {
        PlayCloudMoveAppear();
        StartRoutine(StopCloudMoveAppear());
    }

    public void StartCloudMoveWin() => PlayCloudMoveWin();

    public void PlayCloudMoveAppear() => Play(cloudMoveAppear);

    public void PlayCloudMoveWin() => Play(cloudMoveWin);

    /// <summary>
    /// An iterator, so a plain call runs none of it; StartRoutine must drive it for the wait and
    /// the stop to happen.
    /// </summary>
    public IEnumerable<Wait> StopCloudMoveAppear()
    {
        yield return Wait.Seconds(durationPlay);
        Stop(cloudMoveAppear);
    }

    public IEnumerable<Wait> StopCloudMoveWin()
    {
        yield return Wait.Seconds(durationPlay);
        Stop(cloudMoveWin);
    }

    protected override void OnStart()
    {
        StartCloudMoveAppear();
        EventDispatcher.Instance.AddListener(EventKey.PLAYER_MOVE_WIN, StartCloudMoveWin);
    }

    /// <summary>
    /// Names the same method as OnStart does, so the removal matches the listener added there.
    /// </summary>
    protected override void OnDestroy() => EventDispatcher.Instance.RemoveListener(EventKey.PLAYER_MOVE_WIN, StartCloudMoveWin);

    private static void Play(IReadOnlyList<ParticleEmitter> clouds)
    {
        foreach (var cloud in clouds)
            cloud.Play();
    }

    private static void Stop(IReadOnlyList<ParticleEmitter> clouds)
    {
        foreach (var cloud in clouds)
            cloud.Stop();
    }
}
