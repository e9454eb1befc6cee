namespace Voidlark.Framework.Singletons;

/// <summary>A <see cref="SingletonResource{T}"/> that stays when another scene loads.</summary>
public abstract class SingletonResourceAlive<T> : SingletonResource<T> where T : SingletonResourceAlive<T>
{
    protected override void OnWake()
    {
        KeepAcrossScenes();
        base.OnWake();
    }
}
