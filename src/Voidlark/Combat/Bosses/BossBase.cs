using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;

namespace Voidlark.Combat.Bosses;

/// <summary>
/// A boss: an enemy built of destructible parts, whose hit points are the sum over its living parts. It tells the
/// boss bar its health as a fraction, may drop pick-ups when its parts are hit in a boss battle, and gems when it dies.
/// </summary>
public class BossBase : PartAssembly
{
    private const int ShipDropSeconds = 10;
    private const int DroneDropSeconds = 12;
    private const int OtherDropPercent = 5;
    private static readonly Vector2 DropPoint = new(0, 10);

    /// <summary>Shown by the boss bar.</summary>
    public string nameBoss { get; init; } = "";

    /// <summary>The health fraction, hp over hpMax.</summary>
    public event Action<float>? OnHealthChanged;

    /// <summary>
    /// A hit on the boss itself, as a bomb deals to every enemy in play, lands on its first living part, so that it
    /// shows on the bar and is not undone by the next recount.
    /// </summary>
    public override void TakeHitDamage(float damage)
    {
        foreach (var part in parts)
        {
            if (part.IsActiving)
            {
                part.TakeHitDamage(damage);
                return;
            }
        }
    }

    public override void TakeHitInPart(float damage)
    {
        UpdateHp();
        DropItemWhenHitted();
    }

    /// <summary>A part killed by the hit counts with its negative hit points until its death has run.</summary>
    public override void UpdateHp()
    {
        base.UpdateHp();
        OnHealthChanged?.Invoke(hp / hpMax);
    }

    /// <summary>Rolled on every hit of a part, so content keeps <c>percentBonus</c> low.</summary>
    public void DropItemWhenHitted()
    {
        if (IBattle.Current?.CurrentModePlay != ModePlay.BossBattle || !dropBonus || IDrops.Current is not { } drops)
            return;
        if (Rng.Gameplay.Range(0, 100) < percentBonus)
            drops.DropShipWithTimePass(DropPoint, PrefData.CurrentShipIndex, ShipDropSeconds);
        else if (Rng.Gameplay.Range(0, 100) < OtherDropPercent)
            drops.DropDroneWithTimePass(DropPoint, DroneDropSeconds);
        else if (Rng.Gameplay.Range(0, 100) < OtherDropPercent)
            drops.DropSuperKeyWithTimePass(DropPoint, Rng.Gameplay.Range(15, 20));
    }

    /// <summary>
    /// Gems from the record of the boss battle last chosen, also when the boss ends a campaign level, while the record
    /// is unlocked and below its limit.
    /// </summary>
    public override void Drop()
    {
        if (IBattle.Current is not { CurrentModePlay: ModePlay.BossBattle or ModePlay.Campaign } game)
            return;
        var record = GameResource.Instance.bossBattleData.GetLevelBossBattle(game.CurrentLevelBossBattleIndex)
            .modeBossBattleDatas[game.DifficultMode - 1];
        if (!record.CanDropGem() || Rng.Gameplay.Range(0, 100) >= GamePlayConfig.gemDropPercentByDiffcults[game.DifficultMode - 1])
            return;
        record.GemDropTimes++;
        GameResource.Instance.playerInventory.Add([record.gemDrop]);
        game.ClaimedIngameItems.Add(record.gemDrop);
    }
}
