using System.Globalization;
using Voidlark.Data.Constants;
using Voidlark.Data.Timers;
using Voidlark.Framework.Clock;
using Voidlark.Framework.SceneHelpers;

namespace Voidlark.Data.Packs;

/// <summary>
/// The timed sales: one window and on-sale flag per pack, and one sequence that offers six packs in turn, a step at
/// most per launch and only once the running sale has ended by time or by purchase.
/// </summary>
public static class SalePackHepler
{
    public enum SalePackType
    {
        NotStart = 0,
        End = 1,
        Start1_2 = 2,
        Supply = 3,
        King = 4,
        Offer1 = 5,
        StartCoin = 6,
        Offer2 = 7,
    }

    private static PrefSaver Saver => PrefSaver.instance;

    /// <summary>Starts or restarts the pack's sale for that many hours.</summary>
    public static void ResetTimeSalePack(int id, float timeActive)
    {
        Saver.SetSalePackDateTimeOverTime(Key(id), ClockMath.LaterByHours(SteadyClock.Now, timeActive));
        Saver.SetPackSaling(Key(id), true);
    }

    /// <summary>True from the end of its sale on, and then the sale is over.</summary>
    public static bool IsPackOvertime(int id)
    {
        var end = Saver.GetSalePackDateTimeOverTime(Key(id));
        if (SteadyClock.Now < end)
            return false;
        Saver.SetPackSaling(Key(id), false);
        return true;
    }

    /// <summary>Ends a sale whose time is up before it answers; a pack never put on sale is not on sale.</summary>
    public static bool GetPackSaleStatus(int id)
    {
        if (id < 0)
            return false;
        IsPackOvertime(id);
        return Saver.GetPackSaling(Key(id));
    }

    public static void SetPackSaleStatus(int id, bool isSaling)
    {
        if (id >= 0)
            Saver.SetPackSaling(Key(id), isSaling);
    }

    public static DateTime GetPackOvertime(int id) => Saver.GetSalePackDateTimeOverTime(Key(id));

    public static void SetPackOvertime(int id, DateTime value) => Saver.SetSalePackDateTimeOverTime(Key(id), value);

    /// <summary>A purchase ends the sale.</summary>
    public static void SetBoughtPackId(int id, bool value)
    {
        Saver.SetPackBought(Key(id), value);
        if (value)
            Saver.SetPackSaling(Key(id), false);
    }

    public static bool GetBoughtPackId(int id) => id >= 0 && Saver.GetPackBought(Key(id));

    public static SalePackType GetCurrentPackType() => (SalePackType)Saver.GetCurrentPackType();

    public static void SetCurrentPackType(SalePackType type) => Saver.SetCurrentPackType((int)type);

    public static void SetCurrentPackType(int type) => Saver.SetCurrentPackType(type);

    public static void NextSalePack() => Saver.SetCurrentPackType(Saver.GetCurrentPackType() + 1);

    public static bool HasStarted() => GetCurrentPackType() != SalePackType.NotStart;

    public static bool HasEnd() => GetCurrentPackType() == SalePackType.End;

    /// <summary>The pack of the current step, or -1.</summary>
    public static int GetSalePackId() => GetCurrentPackType() switch
    {
        SalePackType.Start1_2 => GetRandomStarterPackId(),
        SalePackType.Supply => GameConstant.SupplyPackId,
        SalePackType.King => GameConstant.KingPackId,
        SalePackType.Offer1 or SalePackType.Offer2 => GameConstant.OfferPackId,
        SalePackType.StartCoin => GameConstant.StarterCoinPackId,
        _ => -1,
    };

    public static int GetRandomStarterPackId() => Saver.GetRandomStarterPackId();

    public static void SetRandomStarterPackId(int value) => Saver.SetRandomStarterPackId(value);

    /// <summary>Starts the sequence on a starter pack drawn at even odds, on sale for 12 hours.</summary>
    public static void StartSequence()
    {
        SetCurrentPackType(SalePackType.Start1_2);
        var starter = GeneralHelper.RandomPercent(50) ? GameConstant.StarterCoinPackId : GameConstant.StarterGemPackId;
        SetRandomStarterPackId(starter);
        ResetTimeSalePack(starter, 12);
    }

    internal static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
