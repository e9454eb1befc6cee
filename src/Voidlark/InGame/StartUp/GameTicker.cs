using Voidlark.Framework.Events;

namespace Voidlark.InGame.StartUp;

/// <summary>Raises <see cref="EventKey.OnGameTick"/> once a minute of game time, for the red dots that count down.</summary>
public sealed class GameTicker : Component
{
    public const float Interval = 60;

    public void Tick() => EventDispatcher.Instance.Dispatch(EventKey.OnGameTick);

    // The routine ends with the component.
    protected override void OnStart() => Every(Wait.Seconds(Interval), Tick, first: Wait.Seconds(Interval));
}
