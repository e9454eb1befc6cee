namespace Voidlark.Framework.Managers;

/// <summary>
/// A component that <see cref="GameManager"/> tells about the course of a game; each call does nothing unless
/// overridden.
/// </summary>
public abstract class Manager : Component, IManager
{
    public virtual void Init() { }

    public virtual void Lose() { }

    public virtual void RePlay() { }

    public virtual void StartGame() { }

    public virtual void Win() { }

    public virtual void Next() { }
}
