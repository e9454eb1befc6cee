using Voidlark.Framework.Buttons;
using Voidlark.InGame.Flow;

namespace Voidlark.Meta.Cheats;

/// <summary>For testers, in a game: powers the ship up, gives it super power, and clears the wave.</summary>
public sealed class Start1 : Component
{
    public required ButtonBase btnUpPower;
    public required ButtonBase btnSuperPower;
    public required ButtonBase btnCheatCoin;

    protected override void OnStart()
    {
        btnUpPower.OnClick.Add(UpPower);
        btnSuperPower.OnClick.Add(SuperPower);
        btnCheatCoin.OnClick.Add(CheateCoin);
    }

    private static GameLoader? Loader => Scenes.Find<GameLoader>();

    public void UpPower() => Loader?.Player?.PowerUp();

    public void SuperPower() => Loader?.Player?.SetSuperPower(true);

    /// <summary>Clears the wave: every enemy goes back to the pool and the wave-cleared test runs. It pays nothing.</summary>
    public void CheateCoin() => Loader?.ClearAllEnemies();
}
