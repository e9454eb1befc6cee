using System.IO;
using Voidlark.Framework.Settings;
using Voidlark.Meta.Promotion;
using Voidlark.Services.Device;
using Voidlark.Tests.Home;

namespace Voidlark.Tests.Meta.Promotion;

/// <summary>
/// The home scene fed by a promoted-app list that a loopback server hands out, with invented apps, a folder of
/// desktop launch entries standing in for the installed apps, and a browser that only notes what it was asked to open.
/// </summary>
internal sealed class PromotionStage : IDisposable
{
    public const string Apps = """
        [{"name":"Star Miner","link":"https://apps.example/miner","image":"ADDRESSminer.png","full_image":"ADDRESSminer-big.png",
          "id":"miner","package":"com.example.miner","score":2,"install_rw_id":0,"hold_rw_id":0},
         {"name":"Reef Keeper","link":"https://apps.example/reef","image":"ADDRESSreef.png","id":"reef","package":"com.example.reef",
          "score":1,
          "install_rw_id":0,"hold_rw_id":-1,"reward_id":"[2, 6, 6, 2, 6, 6]","reward_amount":"[7, 1, 1, 9, 1, 1]"},
         {"name":"Old Friend","link":"https://apps.example/old","image":"ADDRESSold.png","id":"old","package":"com.example.old","score":1,
          "install_rw_id":1},
         {"name":"No Offer","link":"https://apps.example/none","image":"ADDRESSnone.png","id":"none","package":"com.example.none",
          "score":1}]
        """;

    /// <param name="settings">Their list is the served one unless <paramref name="served"/> is false.</param>
    public PromotionStage(DataFolder? data = null, PromotionSettings? settings = null, string? list = null, Action? before = null,
        string[]? installed = null,
        bool served = true, DateTime? now = null)
    {
        Data = data ?? new DataFolder(Directory.CreateTempSubdirectory("voidlark-promo-").FullName);
        Directory.CreateDirectory(Entries);
        foreach (var package in installed ?? [])
            Install(package);
        Server.Answer("/apps.json", (list ?? Apps).Replace("ADDRESS", Server.Address, StringComparison.Ordinal));
        foreach (var id in (string[])["miner", "miner-big", "reef", "old", "none"])
            Server.Answer($"/{id}.png", PromotionServer.Pixel);
        settings ??= new PromotionSettings { Timeout = 10 };
        if (served)
            settings = settings with { ListSource = Server.Address + "apps.json" };
        Home = new HomeStage(data: Data, now: now, before: () =>
        {
            var app = App.Current;
            app.Provide(new GameSettings { Promotion = settings });
            app.Provide<IInstalledApps>(new DesktopEntries([Entries]));
            app.Provide<ILinkOpener>(new Browser(Opened));
            before?.Invoke();
        });
    }

    public DataFolder Data { get; }
    public PromotionServer Server { get; } = new();
    public HomeStage Home { get; }
    public List<Uri> Opened { get; } = [];
    public string Entries => Path.Combine(Data.Path, "desktop-entries");

    public void Install(string package) => File.WriteAllText(Path.Combine(Entries, package + ".desktop"), "[Desktop Entry]\n");

    public void Uninstall(string package) => File.Delete(Path.Combine(Entries, package + ".desktop"));

    /// <summary>Steps the game while work on other threads comes in, until the condition holds.</summary>
    public void Await(Func<bool> condition, string what)
    {
        Home.Host.StepUntil(condition, pauseMilliseconds: 10);

        // On a miss, what the game logged meanwhile tells a slow answer from a wrong one.
        Assert.True(condition(), $"{what}; the log holds:\n{string.Join('\n', Home.Host.Messages.Select(entry => entry.Message))}");
    }

    public PromotionAppPopup OpenOffers()
    {
        HomeStage.Popups.HideAll();
        Home.Host.Run(0.5f);
        var popup = HomeStage.Popups.Show<PromotionAppPopup>()!;
        Home.Host.Run(0.6f);
        return popup;
    }

    public PromotionAppDisplayer Card(PromotionAppPopup popup, string name) =>
        Assert.Single(popup.Cards, card => card.appPromotionData?.name == name && card.Owner.ActiveSelf);

    /// <summary>Quits as the game does, so that the next stage on the same folder is a relaunch.</summary>
    public void Dispose()
    {
        Home.Host.App.Quit();
        Home.Dispose();
        Server.Dispose();
    }

    private sealed class Browser(List<Uri> opened) : ILinkOpener
    {
        public bool Open(Uri address)
        {
            opened.Add(address);
            return true;
        }
    }
}
