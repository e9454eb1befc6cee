using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Timers;

namespace Voidlark.Meta.Promotion;

/// <summary>The two stages of a promoted app's offers.</summary>
public enum PromotionType
{
    InstallOffer = 0,
    HoldAppOffer = 1,
}

/// <summary>
/// The stored state of the promoted apps' offers: packages waiting for their install, in their week of keeping the
/// app, and finished. Each list holds a package once.
/// </summary>
public static class PromotionOffers
{
    /// <summary>The stage an app's offer is at, or null once finished.</summary>
    public static PromotionType? Stage(AppPromotionData app)
    {
        var saver = PrefSaver.instance;
        if (saver.PromotionAppDoneOfferList.Contains(app.package))
            return null;
        return saver.PromotionAppWaitingHOLDList.Contains(app.package) ? PromotionType.HoldAppOffer : PromotionType.InstallOffer;
    }

    /// <summary>
    /// The rewards of a stage: the entry's own six pairs when it has them, else the row it names of the reward table.
    /// Null when the stage offers nothing: no row, or one past the end of the table.
    /// </summary>
    public static ItemStack[]? Rewards(AppPromotionData app, PromotionType stage)
    {
        var hold = stage == PromotionType.HoldAppOffer;
        var row = RewardRow(app, stage);
        if (row < 0)
            return null;
        if (app.rewardID.Length == 6)
            return [.. Enumerable.Range(hold ? 3 : 0, 3).Select(i => new ItemStack(app.rewardID[i], app.rewardAmount[i]))];
        var table = GameResource.Instance.promotionRewardData;
        var rows = hold ? table.holdRewardList : table.installRewardList;
        return row < rows.Length ? [.. rows[row].rewards.Select(stack => new ItemStack(stack.Id, stack.Amount))] : null;
    }

    /// <summary>Whether some unfinished app of the list names a reward row (0 or more) for its stage.</summary>
    public static bool CheckPromotionApp() => GetAppPromotion.Instance.listAppDataFull.Any(app => Stage(app) is { } stage && RewardRow(app, stage) >= 0);

    public static void WaitForInstall(string package) => Add(package, saver => saver.PromotionAppWaitingInstallList, (saver, list) => saver.PromotionAppWaitingInstallList = list);

    /// <summary>Starts the week of keeping the app, once.</summary>
    public static void StartHold(string package)
    {
        if (Add(package, saver => saver.PromotionAppWaitingHOLDList, (saver, list) => saver.PromotionAppWaitingHOLDList = list))
            PrefSaver.instance.SetPromotionTimeReadyReward(package);
    }

    public static void Finish(string package) => Add(package, saver => saver.PromotionAppDoneOfferList, (saver, list) => saver.PromotionAppDoneOfferList = list);

    /// <summary>The row of the reward table that the entry names for the stage; below 0 for none.</summary>
    private static int RewardRow(AppPromotionData app, PromotionType stage) => stage == PromotionType.HoldAppOffer ? app.holdRewardID : app.installRewardID;

    /// <returns>Whether the package was added, rather than there already.</returns>
    private static bool Add(string package, Func<PrefSaver, List<string>> read, Action<PrefSaver, List<string>> write)
    {
        var saver = PrefSaver.instance;
        var list = read(saver);
        if (list.Contains(package))
            return false;
        list.Add(package);
        write(saver, list);
        return true;
    }
}
