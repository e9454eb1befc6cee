namespace Voidlark.Combat.Player;

/// <summary>The ship's pick-up collider, by which pick-ups find the ship.</summary>
public sealed class PlayerHitBoxItem : Component
{
    public required PlayerBase player { get; init; }

    public PlayerBase Player => player;
}
