namespace Voidlark.Framework.Transitions;

/// <summary>
/// Transitions that play together as one animation. Only the first carries the caller's completion, so once sorted
/// longest first the completion comes when the whole animation has ended.
/// </summary>
public sealed class TweenAnimation : Component
{
    private static readonly TweenTransitionComparer comparer = new();

    /// <summary>Unless set, every transition on the animation's own object, in their order there.</summary>
    public List<TweenTransition> Transitions
    {
        get => field ??= Owner.GetAll<TweenTransition>();
        set;
    }

    /// <summary>Sorts the transitions longest first.</summary>
    public void Initialize() => Transitions.Sort(comparer);

    public void Play() => Play(null, true);

    /// <summary>With no transitions the completion runs at once, inside this call.</summary>
    public void Play(Action? onCompleted, bool restart)
    {
        Stop();
        if (Transitions.Count == 0)
        {
            onCompleted?.Invoke();
            return;
        }

        Transitions[0].DoTransition(onCompleted, restart);
        for (var index = 1; index < Transitions.Count; index++)
            Transitions[index].DoTransition(null, restart);
    }

    /// <summary>Stops every transition without its completion and puts its target at its start value.</summary>
    public void ResetState()
    {
        foreach (var transition in Transitions)
        {
            transition.Stop();
            transition.ResetState();
        }
    }

    public void Stop()
    {
        foreach (var transition in Transitions)
            transition.Stop();
    }

    /// <summary>The longer delay and duration first, so the first transition is the one that ends last.</summary>
    public sealed class TweenTransitionComparer : IComparer<TweenTransition>
    {
        public int Compare(TweenTransition? x, TweenTransition? y) => (y?.TotalDuration ?? 0).CompareTo(x?.TotalDuration ?? 0);
    }
}
