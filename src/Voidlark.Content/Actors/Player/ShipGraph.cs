using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Player;
using Action = Voidlark.Combat.Actors.AI.Action;

namespace Voidlark.Content;

/// <summary>
/// The ship's state graph: it waits for a fly-in, flies in, then idles and follows the finger in turn, firing in all
/// three. Its controller steps before the enemies', so a hit is dealt with (a revive, a lost life) before anything
/// that removes an enemy asks whether the game is lost.
/// </summary>
public static class ShipGraph
{
    private static readonly State remain = new() { AssetName = "Remain" };
    private static readonly State start = Build();
    private static readonly Action[] always = [new CountdownAction()];
    private static readonly Transition[] dying = [new(new IsDeadDecision(),
        new State { AssetName = "Dead", startActions = [new DieAction()] }, remain)];

    /// <summary>The state a revive goes back to.</summary>
    public static State Start => start;

    public static StateController Controller() =>
        new() { UpdatesEarly = true, currentState = start, remainState = remain, alwayUpdates = always, transitionsFromAnyState = dying };

    private static State Build()
    {
        var attack = new AttackAction();
        var idle = new State { AssetName = "Idle", updateActions = [attack] };
        var control = new State
        {
            AssetName = "Control",
            updateActions = [new PlayerMoveControlAction(), attack],
            transitions = [new(new PlayerMoveControlCompleteDecision(), idle, remain)],
        };
        var toControl = new Transition(new PlayerCanMoveControlDecision(), control, remain);
        idle.transitions = [toControl];
        var appear = new State
        {
            AssetName = "Appear",
            startActions = [new PlayerMoveAppearAction()],
            updateActions = [attack],
            transitions = [new(new PlayerMoveAppearCompleteDecision(), idle, remain), toControl],
        };
        return new State { AssetName = "Start", transitions = [new(new PlayerCanMoveAppearDecision(), appear, remain)] };
    }
}
