namespace Voidlark.Combat.Actors.AI;

/// <summary>Where a decision leads: to <see cref="trueState"/> when it passes, else to <see cref="falseState"/>.</summary>
public sealed record Transition(Decision decision, State trueState, State falseState);
