/*
 * Checks the ship's visual effects by flying a real ship in a campaign sortie and reading the
 * state of its effect components. Each test steps the host once before it touches an effect, then
 * calls the ship's own methods and lets game time run between checks. Body and wings belong to the
 * ship currently flown and are found through its index, while the shield and the revive blink are
 * reached through the ship's effect manager.
 */
using Voidlark.Combat.Player;
using Voidlark.Combat.Player.Effects;
using Voidlark.Data.Modes;
using Voidlark.Framework.Managers;

namespace Voidlark.Tests.InGame.Fx;

/// <summary>The ship's super-power wings, immortal body and shield bubble on the ship's own template.</summary>
public sealed class PlayerEffectTests
{
    /// <summary>
    /// The two grants overlap: the first would end at 3 seconds, the second, made at 1, ends at 6.
    /// At 3.5 the body must still be half seen, so the first grant's end may not restore it; at 6.1
    /// it is opaque.
    /// </summary>
    [Fact]
    public void TheBodyStaysHalfSeenForTheLatestImmortalityOnlyAndIsOpaqueAgainAfterAChangeOfShip()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var ship = sortie.Ship!;
        sortie.Host.Step();
        var body = Body(ship);

        ship.SetImmortal(3);
        sortie.Host.Run(1);
        ship.SetImmortal(5);
        sortie.Host.Run(2.5f);
        Assert.Equal(0.5f, body.Color.A);
        sortie.Host.Run(2.6f);
        Assert.Equal(1f, body.Color.A);

        // Switched off mid-routine, the old body would keep its half alpha for the next time it is flown.
        ship.SetImmortal(5);
        // The local still holds the body of the ship flown before the change, so the next check
        // reads the one just switched off and not its replacement.
        ship.ChangeShipIndex(1);
        Assert.Equal(1f, body.Color.A);
    }

    /// <summary>
    /// The state is set to Win before the grant, and alpha is read without a step in between, so
    /// even a one-frame dip to half alpha would fail.
    /// </summary>
    [Fact]
    public void ImmortalityGrantedAfterAWinLeavesTheBodyOpaque()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        sortie.Host.Step();
        GameManager.SetState(GameState.Win);
        sortie.Ship!.SetImmortal(100);
        Assert.Equal(1f, Body(sortie.Ship).Color.A);
    }

    [Fact]
    public void SuperPowerSpreadsTheWingsForItsDurationAndTheirContainerHidesInTheFrameAfterItEnds()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var ship = sortie.Ship!;
        sortie.Host.Step();
        var effect = ship.players[ship.currentShipIndex].Owner.Get<PlayerEffect>()!;

        ship.SetSuperPower(true);
        Assert.Equal((5f, 4f), (effect.wing1.Duration, effect.wing2.Lifetime.Max));
        Assert.True(effect.superEffectContainer.Owner.IsActive);
        sortie.Host.RunUntil(() => !ship.isSuperPower, 6);
        // The container hides one frame after the power's flag drops, so this extra step is needed
        // before the check.
        sortie.Host.Step();
        Assert.False(effect.superEffectContainer.Owner.ActiveSelf);
    }

    [Fact]
    public void HidingTheShieldEndsItsLoopsAndShowingItAgainStartsTheBubbleAfresh()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var ship = sortie.Ship!;
        sortie.Host.Step();
        var bubble = ship.effectManager!.shieldEffect!;

        ship.TurnOnShield(10);
        sortie.Host.Run(0.4f);
        // Four tenths of the way from the smallest scale to the largest, over the second it takes.
        var (least, most) = (bubble.minScale, bubble.maxScale);
        Assert.InRange(bubble.Owner.LocalScale.X, least + (0.35f * (most - least)), least + (0.45f * (most - least)));
        Assert.InRange(bubble.sprite.Color.A, 0.7f, 0.75f);
        ship.TurnOffShield();
        // Both sequences are read before the shield is shown again, because showing it starts them
        // anew.
        Assert.False(bubble.scaleSequence!.IsActive || bubble.spriteSequence!.IsActive);

        ship.TurnOnShield(10);
        // No step has run since the shield was shown, so the restart itself must put back the
        // smallest scale and full alpha.
        Assert.Equal((least, 1f), (bubble.Owner.LocalScale.X, bubble.sprite.Color.A));
        sortie.Host.Run(1.5f);
        // Full size at one second, then half way back down.
        Assert.InRange(bubble.Owner.LocalScale.X, least + (0.45f * (most - least)), least + (0.55f * (most - least)));
    }

    [Fact]
    public void ARevivedShipBlinksForItsImmortalityAndIsWhollySeenAfterwards()
    {
        using var sortie = new Sortie(ModePlay.Campaign);
        var ship = sortie.Ship!;
        sortie.Host.Step();
        var blink = ship.effectManager!.reviveEffect!;

        ship.Revive(1);
        var seen = new List<float>();
        for (var step = 0; step < 8; step++)
        {
            // Alpha is read before each step, so the first entry shows that the blink starts
            // dimmed within the call to Revive. Eight readings must hold exactly two values, one
            // of them full alpha.
            seen.Add(blink.shipTint.Alpha);
            sortie.Host.Step();
        }

        Assert.Contains(1f, seen);
        Assert.True(seen[0] < 1 && seen.Distinct().Count() == 2, string.Join(", ", seen));
        sortie.Host.Run(1.1f);
        Assert.Equal((1f, false), (blink.shipTint.Alpha, blink.isHidden));
    }

    /// <summary>
    /// Looks up the current index at the time of the call; a caller that keeps the result keeps
    /// that ship's body even after the ship changes.
    /// </summary>
    private static IColored Body(PlayerBase ship) => ship.players[ship.currentShipIndex].Owner.Get<PlayerEffect>()!.bodyPlane;
}
