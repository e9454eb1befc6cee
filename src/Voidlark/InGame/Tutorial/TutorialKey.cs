namespace Voidlark.InGame.Tutorial;

/// <summary>The tutorial's steps, in the order they may show: a step whose key is not above the last one shown is skipped.</summary>
public enum TutorialKey
{
    None = -1,
    Ship = 0,
    PowerUp = 1,
    SuperPower = 2,
    ItemShip = 3,
}
