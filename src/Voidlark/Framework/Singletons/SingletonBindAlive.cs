namespace Voidlark.Framework.Singletons;

/// <summary>A <see cref="SingletonBind{T}"/> that stays when another scene loads; the copy that a later scene brings is removed.</summary>
public abstract class SingletonBindAlive<T> : SingletonBind<T> where T : SingletonBindAlive<T>
{
    protected override void OnWake()
    {
        KeepAcrossScenes();
        base.OnWake();
    }
}
