using System.Globalization;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Constants;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Home.Shell;
using Voidlark.InGame.Flow;
using Voidlark.InGame.StartUp;
using Voidlark.Meta.Hangar;
using Voidlark.UI.Start;
using Voidlark.UI.Tabs;

namespace Voidlark.Tools;

/// <summary>
/// <c>play --career</c>: a new player from the first launch on. After the tutorial it plays the campaign on easy in
/// order, each level until it is won. Before every game it spends what it has in the hangar, pressing the upgrade button
/// of the cheapest stat that the hangar lets it press; it starts each game from the level's start
/// popup, which takes the energy, and when the tank is short the device clock moves on until it has refilled. Prints
/// tries, game time and coins earned by level.
/// </summary>
internal static class Career
{
    /// <summary>Tries at one level before the career counts as stuck there: a level should never need more.</summary>
    private const int MaxTries = 5;

    /// <summary>The home shell's tabs: play, shop, hangar.</summary>
    private const int HangarTab = 2;

    public static int Run(PlayOptions options)
    {
        using var session = new Session(options.Seed);
        var tutorial = session.Fly(options with { Mode = PlayMode.Tutorial, Career = false });
        Console.WriteLine($"tutorial: {tutorial}");
        if (tutorial.IsFault)
            return PlayCommand.Fault;

        var host = session.Host;
        var levels = Math.Min(options.Levels ?? int.MaxValue, GameResource.Instance.levelCollection.levels.Count);
        var rows = new List<Row>();
        var waited = TimeSpan.Zero;
        for (var level = 1; level <= levels; level++)
        {
            var row = new Row(level);
            rows.Add(row);
            while (row.Tries < MaxTries && !row.Won)
            {
                GoHome(host);
                if (!options.NoUpgrade)
                    row.Upgrades += Upgrade(host);
                if (row.Tries == 0)
                    row.Flown = ShipState();
                waited += Refill(session, level);
                if (!Start(host, level))
                {
                    Console.Error.WriteLine($"level {level}: its start popup did not start the game");
                    return PlayCommand.Fault;
                }

                var outcome = session.Fly(options with
                {
                    Mode = PlayMode.Campaign,
                    Level = level,
                    Difficulty = 1,
                    Career = false,
                    StartedElsewhere = true,
                });
                row.Add(outcome);
                CloseAdverts(host);
                Console.WriteLine($"level {level} try {row.Tries}: {outcome}");
                if (outcome.IsFault)
                    break;
            }

            row.Ship = ShipState();
            if (!row.Won)
                break;
        }

        // A fault ends the career too, with the table of how far it went.
        Print(rows, waited);
        return rows.Count == levels && rows.TrueForAll(row => row.Won) ? 0 : PlayCommand.Fault;
    }

    /// <summary>
    /// Closes the interstitial that a result popup may bring up, with its close button once it shows, as a player does;
    /// it stays over every scene until then and takes every press.
    /// </summary>
    private static void CloseAdverts(HeadlessHost host)
    {
        host.Run(0.2f);
        foreach (var card in Scenes.FindAll<AdvertCardView>().ToList())
        {
            host.RunUntil(() => card.Close.Owner.IsActive, 10);
            Press(host, card.Close.Owner);
            host.Step();
        }
    }

    private static void GoHome(HeadlessHost host)
    {
        if (Scenes.Active?.Index != LogoScene.HomeScene)
        {
            Game.Instance?.GoOutSeasonGamePlay();
            SceneSwitch.To(LogoScene.HomeScene, null);
        }

        host.RunUntil(() => Scenes.Active?.Index == LogoScene.HomeScene, 30);
        host.Run(0.5f);
    }

    /// <summary>
    /// Opens the hangar from its tab and presses, one at a time, the upgrade button of the flown ship's cheapest stat
    /// that the hangar lets the player press; then goes back to the play page.
    /// </summary>
    private static int Upgrade(HeadlessHost host)
    {
        if (HUD<HomeHUD>.Instance?.GetFrame<HomePanel>() is not { } shell)
            return 0;
        Press(host, shell.Owner.GetAllInChildren<FrameTab>()[HangarTab].Owner);
        host.Run(0.6f);
        if (shell.currentTab is not ShipPanel hangar || hangar.detailDisplayers[0].statDisplayer is not { } rows)
            return 0;
        // The hangar opens on the first ship; the career upgrades the one it flies, which a pick-up may have changed.
        hangar.ShowShip(PrefData.CurrentShipIndex);
        host.Run(0.3f);
        var ship = hangar.detailDisplayers[0].Item;
        var bought = 0;
        while (ship?.stats is { } stats)
        {
            var offered = Enumerable.Range(0, stats.Length)
                .Select(index => (Row: rows.GetDisplayer(index), Stat: stats[index]))
                .Where(each => each.Row?.upgradeButton is { Interactable: true, Owner.IsActive: true }
                    && each.Stat.GetStatLevel(each.Stat.CurrentLevel) is not null)
                .OrderBy(each => each.Stat.GetStatLevel(each.Stat.CurrentLevel)!.cost.amount)
                .FirstOrDefault();
            if (offered.Row?.upgradeButton is not { } button)
                break;
            var level = offered.Stat.CurrentLevel;
            Press(host, button.Owner);
            host.Run(0.2f);
            if (offered.Stat.CurrentLevel == level)
                break;
            bought++;
        }

        host.Press(Key.Escape);
        host.Run(0.6f);
        return bought;
    }

    private static void Press(HeadlessHost host, SceneObject target)
    {
        var box = target.Require<UIRect>();
        host.Click(box.ToWorld(box.Rect.Center));
        host.Step();
    }

    /// <summary>Moves the device clock on until the tank holds a game's energy; the time it took.</summary>
    private static TimeSpan Refill(Session session, int level)
    {
        var cost = GameConstant.CampaignEnergyCost(level);
        var waited = TimeSpan.Zero;
        var step = TimeSpan.FromSeconds(GameConstant.EnergyDeltaSecCD);
        while (Energy < cost)
        {
            session.Clock.Pass(step);
            waited += step;
            GameConstant.CheckEnergy();
            session.Host.Step();
        }

        return waited;
    }

    private static int Energy => GameResource.Instance.playerInventory.GetItem(GameConstant.EnergyId).amount;

    /// <summary>Opens the level's start popup on easy and presses Fight, as the campaign map does.</summary>
    private static bool Start(HeadlessHost host, int level)
    {
        PrefData.CurrentViewLevelCampain = level;
        if (HUD<PopupHUD>.Instance?.Show<StartStoryPopup>(null, false, false, false) is not { } popup)
            return false;
        popup.SetLevel(level - 1);
        popup.ForceTabChange((int)DifficultMode.Easy);
        var started = false;
        popup.SetConfirmContent("Fight", true).OnConfirm(() =>
        {
            started = true;
            PrefData.ModePlay = (int)ModePlay.Campaign;
            PrefData.CurrentLevelCampain = level - 1;
            PrefData.CurrentWaveCampaign = 0;
            HUD<HeadHUD>.Instance?.HideAll();
            SceneSwitch.To(LogoScene.GamePlayScene, null);
        });
        host.RunUntil(() => popup.Showed, 10);
        popup.OnConfirmButtonClicked();
        host.Step();
        return started;
    }

    private static string ShipState()
    {
        var inventory = GameResource.Instance.playerInventory;
        var ship = GameResource.Instance.shipData.GetShipByIndex(PrefData.CurrentShipIndex);
        var stats = ship?.stats.Select(stat => $"{stat.name} {stat.CurrentLevel}/{stat.MaxLevel}") ?? [];
        return $"{ship?.displayName} {string.Join(", ", stats)}; {inventory.GetItem(GameConstant.CoinId).amount} coins, "
            + $"{inventory.GetItem(ShipTables.StonesId).amount} stones";
    }

    private static void Print(List<Row> rows, TimeSpan waited)
    {
        Console.WriteLine();
        Console.WriteLine($"{"level",5} {"tries",5} {"game s",7} {"coins",7} {"upgrades",8}  ship after the level");
        foreach (var row in rows)
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{row.Level,5} {row.Tries,5} {row.Seconds,7:0} {row.Coins,7} {row.Upgrades,8}  {row.Ship}{(row.Won ? "" : "  not won")}"));
        Console.WriteLine();
        Console.WriteLine("the ship that the career flies into every third level:");
        for (var level = 3; level <= rows.Count; level += 3)
            Console.WriteLine($"  level {level,2}: {rows[level - 1].Flown}");
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{rows.Count(row => row.Won)} levels won in {rows.Sum(row => row.Tries)} tries, {rows.Sum(row => row.Seconds) / 60:0.0} "
            + $"minutes of play, {waited.TotalHours:0.0} hours waited for energy"));
    }

    private sealed class Row(int level)
    {
        public int Level => level;
        public int Tries { get; private set; }
        public float Seconds { get; private set; }
        public int Coins { get; private set; }
        public int Upgrades { get; set; }

        /// <summary>The flown ship's stat levels and what is left to spend, once the level is behind.</summary>
        public string Ship { get; set; } = "";

        /// <summary>The same as the level's first try starts.</summary>
        public string Flown { get; set; } = "";
        public bool Won { get; private set; }

        public void Add(Outcome outcome)
        {
            Tries++;
            Seconds += outcome.GameSeconds;
            Coins += outcome.Coins;
            Won |= outcome.Result == Result.Won;
        }
    }
}
