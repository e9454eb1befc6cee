namespace Voidlark.InGame.Tutorial;

/// <summary>One explanation of the tutorial: its words, how fast the game runs meanwhile, and how long it waits for a tap.</summary>
public sealed class TutorialStep
{
    public TutorialKey key;
    public string text = "";

    /// <summary>The game's time scale while the step shows; 0 freezes the game.</summary>
    public float timeScale = 1;

    public float delayShow;

    /// <summary>Seconds of real time before the step ends by itself; negative waits for a tap or the item.</summary>
    public float showDuration = -1;

    public bool useHand;
}
