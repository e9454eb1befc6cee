namespace Voidlark.Framework.Transitions;

/// <summary>A transition of one number of its target, such as an alpha or a fill, mixed at an even pace.</summary>
public abstract class TweenNumber<TTarget> : TweenTransition<TTarget, float> where TTarget : class
{
    protected sealed override float Mix(float from, float to, float progress) => float.Lerp(from, to, progress);
}
