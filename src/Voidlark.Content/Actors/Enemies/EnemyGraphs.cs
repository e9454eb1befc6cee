using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Enemies;
using Action = Voidlark.Combat.Actors.AI.Action;

namespace Voidlark.Content;

/// <summary>
/// The state graphs of the enemies, shared by all of them. A dead enemy re-enters Dead every frame until it is gone,
/// which its single leaving makes harmless. A mover is never asked to choose while it moves: that would restart jumps.
/// </summary>
public static class EnemyGraphs
{
    private static readonly State remain = new() { AssetName = "Remain" };
    private static readonly Transition[] dying = [new(new IsDeadDecision(),
        new State { AssetName = "Dead", startActions = [new DieAction()] }, remain)];
    private static readonly State idle = FormationIdle();
    private static readonly State fall = Fall();
    private static readonly Action[] formationAlways = [new FindTargetAction(), new CountdownAction(), new AttackAction()];
    private static readonly Action[] turretAlways = [new FindTargetAction(), new LookTargetAction(), new CountdownAction(),
        new AttackAction()];
    private static readonly Action[] fallingAlways = [new CountdownAction(), new AttackAction()];
    private static readonly Action[] rockAlways = [new CountdownAction()];

    /// <summary>Formation enemies: idle in a slot until a move is chosen, then back to idle when it ends.</summary>
    public static StateController Formation() =>
        new() { currentState = idle, remainState = remain, alwayUpdates = formationAlways, transitionsFromAnyState = dying };

    /// <summary>A formation enemy whose up axis turns to the ship every frame, for weapons that fire along it.</summary>
    public static StateController Turret() =>
        new() { currentState = idle, remainState = remain, alwayUpdates = turretAlways, transitionsFromAnyState = dying };

    /// <summary>Falling enemies, which shoot, and rocks, which do not: they fall every frame and leave quietly below the field.</summary>
    public static StateController Falling(bool shoots) =>
        new()
        {
            currentState = fall, remainState = remain, alwayUpdates = shoots ? fallingAlways : rockAlways, transitionsFromAnyState = dying,
        };

    private static State FormationIdle()
    {
        var waiting = new State { AssetName = "Idle" };
        var moving = new State
        {
            AssetName = "Move",
            startActions = [new MoveAction()],
            transitions = [new(new MoveCompleteDecision(), waiting, remain)],
        };
        waiting.transitions = [new(new CanMoveDecision(), moving, remain)];
        return waiting;
    }

    private static State Fall() => new()
    {
        AssetName = "Fall",
        updateActions = [new MoveAction()],
        transitions = [new(new MoveCompleteDecision(), new State { AssetName = "Gone", startActions = [new DestroyAction()] }, remain)],
    };
}
