namespace Voidlark.InGame.Hud;

public sealed partial class PowerLevelDisplayer
{
    /// <summary>What the HUD shows of the ship's power: "S" for level 14, the level plus one below the top, else "M".</summary>
    public sealed record PlayerLevelInfor(int currentLevel, int maxLevel);
}
