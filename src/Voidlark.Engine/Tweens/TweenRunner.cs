/*
 * Holds the listed tweens, which join through `Add` when made or restarted, and steps them each
 * `Advance` before dropping the inactive ones.
 */
namespace Voidlark.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance(FrameClock clock)
    {
        // The count is taken first, so tweens added by callbacks wait for the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(clock);
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        // Clearing `IsListed` here lets a later restart add the tween again.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsActive));
    }

    /// <summary>Tweens that the action itself starts are left out.</summary>
    public void ForEachOn(SceneObject target, Action<Tween> action)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                action(tweens[i]);
        }
    }
}
