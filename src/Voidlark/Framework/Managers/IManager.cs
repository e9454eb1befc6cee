namespace Voidlark.Framework.Managers;

/// <summary>What <see cref="GameManager"/> tells each of its managers as a game runs its course.</summary>
public interface IManager
{
    void Init();

    void StartGame();

    void RePlay();

    void Next();

    void Lose();

    void Win();
}
