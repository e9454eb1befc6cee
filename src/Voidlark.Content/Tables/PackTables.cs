using Voidlark.Data.Constants;
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Data.Ships;
using Voidlark.Framework.GameActions;
using Voidlark.Meta.Actions;
using Voidlark.Meta.Gifts;
using static Voidlark.Content.Stacks;

namespace Voidlark.Content;

/// <summary>
/// Every pack. A pack's display name is the key its free-today flag is stored under, so it never changes. A video pack
/// carries a price, never charged, so that the shop does not hand it out free; the sale packs carry none and are
/// granted as the sale offers them, so each is sized as a gift: a few days' play at most, a ship only in a starter offer.
/// </summary>
public static class PackTables
{
    public const int FreeGemsId = 301;
    public const int RemoveAdsId = 341;
    public const int EnergyForGemsId = 342;
    public const int FreeEnergyId = 343;
    public const int FreePassPointsId = 344;
    public const int StarterShipOfferId = 331;
    public const int StarterDroneOfferId = 332;
    public const int FreeDailyPackId = 361;
    public const int PremiumPassId = 371;
    public const int SeasonRestartId = 372;

    public static readonly int[] GemSection = [FreeGemsId, 302, 303, 304];
    public static readonly int[] CoinSection = [311, 312, 313, 314];
    /// <summary>The remove-ads pack, free, is offered by the play page and the level-complete popup rather than sold here.</summary>
    public static readonly int[] OtherSection = [EnergyForGemsId, FreeEnergyId, FreePassPointsId, 351, 352, 353];
    public static readonly int[] DailySection = [FreeDailyPackId, 362, 363];

    /// <summary>Marks a video pack as not free; it is paid by the video alone.</summary>
    private static readonly ItemStack VideoMark = Coins(1);

    public static IEnumerable<Pack> Packs() =>
    [
        Video(FreeGemsId, ItemIcons.Gem, "Free Gems", "Watch a short transmission for a handful of gems.", Gems(5)),
        // Gems cost more coins apiece than any coin pack pays for one, so trading back and forth only ever loses.
        Priced(302, ItemIcons.GemsPile, "Gem Pouch", "A pouch of 60 gems.", Coins(12000), Gems(60)),
        Priced(303, ItemIcons.GemsPile, "Gem Pile", "A pile of 150 gems.", Coins(28500), Gems(150)),
        Priced(304, ItemIcons.GemsBowl, "Gem Hoard", "A hoard of 400 gems.", Coins(72000), Gems(400)),
        Priced(311, ItemIcons.CoinsPile, "Coin Purse", "2,000 coins for the hangar.", Gems(20), Coins(2000)),
        Priced(312, ItemIcons.CoinsPile, "Coin Stack", "6,000 coins for the hangar.", Gems(50), Coins(6000)),
        Priced(313, ItemIcons.CoinsSack, "Coin Sack", "15,000 coins for the hangar.", Gems(110), Coins(15000)),
        Priced(314, ItemIcons.CoinsSack, "Coin Vault", "40,000 coins for the hangar.", Gems(250), Coins(40000)),
        // Like the play page's and the level-complete popup's offer of it, free: it has no in-game price.
        Priced(RemoveAdsId, ItemIcons.NoAds, "No More Ads", "Switches off the adverts between games for good.", new ItemStack(0, 0),
            new RemoveAdsAction()),
        Priced(EnergyForGemsId, ItemIcons.Energy, "Energy Cell", "Refuels 30 energy at once.", Gems(10), Energy(30)),
        Video(FreeEnergyId, ItemIcons.Energy, "Free Energy", "Watch a short transmission for 10 energy.", Energy(10)),
        Video(FreePassPointsId, ItemIcons.BattlePass, "Season Boost", "Watch a short transmission to advance the season pass.", Coins(200)),
        SubPack(351, "Salvager's Charter", "Campaign levels pay 20% more coins, for good.", Gems(300), [Coins(10000)],
            [Coins(1000), Energy(10)], new ActiveBenefitCoinSubPackAction { active = true }, new AddDailyLoginGiftAction()),
        SubPack(352, "Prospector's Charter", "Free video gifts find gems twice as often, for good.", Gems(400), [Gems(50)],
            [Gems(5), Energy(10)], new ActiveBenefitGemSubPackAction { active = true }, new AddDoubleSpecialGiftAction()),
        SubPack(353, "Quartermaster's Charter", "Chests are ready 15 minutes sooner, for good.", Gems(500),
            [new ItemStack(ChestTables.GoldId, 2)], [Coins(500), Gems(3)], new ActiveBenefitPackSubPackAction { active = true },
            new AddDailyLoginGiftAction()),
        // Above what the whole premium lane pays, its coins counted at the shop's dearest rate, so that buying it late
        // in a season never returns more than it cost.
        Priced(PremiumPassId, ItemIcons.BattlePassVip, "Season Pass Premium",
            "Opens the premium lane of this season's pass and raises the energy cap to 120.",
            Gems(900), new BattlePassVipOpenAction()),
        Priced(SeasonRestartId, ItemIcons.BattlePass, "Season Restart",
            "Starts a fresh season pass now; the premium lane closes with the old one.",
            Gems(150), new BattlePassResetAction()),
        Daily(FreeDailyPackId, "Daily Supply Drop", "Free once a day for a short transmission.", VideoMark, video: true,
            Coins(500), Energy(5)),
        Daily(362, "Daily Fuel Crate", "Once a day: energy at a bargain.", Gems(5), video: false, Energy(40)),
        Daily(363, "Daily Armoury", "Once a day: start items at a bargain.", Coins(1500), video: false,
            new ItemStack(ItemTables.BombId, 1), new ItemStack(ItemTables.ShieldId, 1), new ItemStack(ItemTables.PowerUpId, 1)),
        Sale(GameConstant.OfferPackId, ItemIcons.Offer, "Pilot's Offer", "A gift of coins, gems and energy for the road.", 24,
            Coins(3000), Gems(15), Energy(20)),
        Sale(GameConstant.LegendaryPackId, ItemIcons.Offer, "Legendary Arsenal", "A legend's kit: gems, parts, stones and a spare life.",
            48, Gems(40), new ItemStack(ShipTables.PartsId, 30), new ItemStack(ShipTables.StonesId, 30),
            new ItemStack(GameConstant.ExtraLiftId, 1)),
        Sale(GameConstant.KingPackId, ItemIcons.Pack, "Sovereign Bundle", "A royal gift of coins and gems.", 24, Coins(5000), Gems(25)),
        Sale(GameConstant.SupplyPackId, ItemIcons.Pack, "Supply Run", "Energy and start items for a long campaign.", 24,
            Energy(40), new ItemStack(ItemTables.BombId, 1), new ItemStack(ItemTables.ShieldId, 1)),
        Sale(GameConstant.StarterCoinPackId, ItemIcons.CoinsPile, "Starter Coins", "A head start: a stack of coins and some energy.", 12,
            Coins(2500), Energy(20)),
        Sale(GameConstant.StarterGemPackId, ItemIcons.GemsPile, "Starter Gems", "A head start: a pile of gems and some energy.", 12,
            Gems(25), Energy(20)),
        StarterOffer(StarterShipOfferId, "Kestrel Starter", "The Kestrel, with coins to upgrade it.", "starter.kestrel", 3, Coins(1000)),
        StarterOffer(StarterDroneOfferId, "Osprey Starter", "The Osprey, with gems to dress it.", "starter.osprey", 4, Gems(10)),
    ];

    /// <summary>
    /// The free gift's choices: coins, since every campaign level adds 20 to whatever it is, each with a wait under a
    /// day and a small chance of gems besides.
    /// </summary>
    public static FreeAdsGiftItem.FreeGiftOptions[] FreeGifts() =>
    [
        new() { reward = Coins(100), cooldown = 900, specialReward = Gems(2), chance = 0.1f },
        new() { reward = Coins(200), cooldown = 1800, specialReward = Gems(3), chance = 0.1f },
        new() { reward = Coins(400), cooldown = 3600, specialReward = Gems(5), chance = 0.15f },
        new() { reward = Coins(800), cooldown = 7200, specialReward = Gems(10), chance = 0.2f },
    ];

    /// <summary>The sub-pack whose benefit doubles the free gift's special chance.</summary>
    public const int GemCharterId = 352;

    private static Pack Priced(int id, string icon, string name, string description, ItemStack price, params ItemStack[] rewards) => new()
    {
        id = id, icon = icon, displayName = name, description = description, price = price, rewards = rewards,
        productId = $"pack.{id}", nameButton = Button(name), successPanel = "ShopRewardPopup", failPanel = "ShopFailPopup",
    };

    /// <summary>A pack whose worth is what its action does.</summary>
    private static Pack Priced(int id, string icon, string name, string description, ItemStack price, GameAction use)
    {
        var pack = Priced(id, icon, name, description, price);
        pack.useAction = use;
        return pack;
    }

    private static Pack Video(int id, string icon, string name, string description, params ItemStack[] rewards)
    {
        var pack = Priced(id, icon, name, description, VideoMark, rewards);
        pack.isVideoReward = true;
        return pack;
    }

    private static Pack Daily(int id, string name, string description, ItemStack price, bool video, params ItemStack[] rewards)
    {
        var pack = Priced(id, ItemIcons.Pack, name, description, price, rewards);
        pack.isVideoReward = video;
        return pack;
    }

    /// <param name="use">Given the pack once it is made: it starts the daily gifts and the benefit.</param>
    private static SubPack SubPack(
        int id, string name, string benefit, ItemStack price, ItemStack[] rewards, ItemStack[] daily, GameAction activate,
        AddDailyLoginGiftAction use)
    {
        var pack = SubPack(id, name, benefit, price, rewards, daily);
        pack.activeBenefitAction = activate;
        use.pack = pack;
        pack.useAction = use;
        return pack;
    }

    private static SubPack SubPack(int id, string name, string benefit, ItemStack price, ItemStack[] rewards, ItemStack[] daily) => new()
    {
        id = id, icon = ItemIcons.BattlePassVip, displayName = name, description = benefit, price = price, rewards = rewards,
        productId = $"pack.{id}", nameButton = Button(name), successPanel = "ShopRewardPopup", failPanel = "ShopFailPopup",
        background = ItemIcons.Pack, dailyRewards = daily, dailyRewardTime = 30,
        // The grant pays the first day's gift too, and the gifts run on with no end: a missed day is skipped, not lost for good.
        // The words name the first gift apart from the rest, as the reward popup shows it.
        subDescriptions = [$"{Words(rewards)} now, and {Words(daily)} on each day you play, starting today.", benefit],
        colors = [Color.Hex(0x4DD0E1), Color.Hex(0x1A237E)],
    };

    private static SalePack Sale(int id, string icon, string name, string description, float hours, params ItemStack[] rewards) => new()
    {
        id = id, icon = icon, displayName = name, description = description, rewards = rewards, saleTime = hours,
        productId = $"sale.{id}", nameButton = Button(name), successPanel = "SaleRewardPopup", failPanel = "SaleFailPopup",
    };

    /// <param name="shipIndex">In the ship table, whose very record the offer unlocks.</param>
    private static SaleCheckPack StarterOffer(int id, string name, string description, string product, int shipIndex, ItemStack extra)
    {
        var ship = GameResourceTable.Table<ShipData>(ShipTables.ShipsPath).ships[shipIndex];
        return new()
        {
            id = id, icon = ItemIcons.Offer, displayName = name, description = description, rewards = [new ItemStack(ship.id, 1), extra],
            saleTime = 12, productId = product, nameButton = Button(name), successPanel = "SaleRewardPopup", failPanel = "SaleFailPopup",
            useAction = new UnlockSpaceshipAction { ships = [ship] },
        };
    }

    private static string Button(string name) => new([.. name.Where(char.IsLetterOrDigit)]);
}
