using System.IO;
using Voidlark.Content;
using Voidlark.Home.Play;
using Voidlark.Meta.Promotion;

namespace Voidlark.Tools;

/// <summary>
/// The promotion's screens over invented apps from the fixture folder, set up as a fetched list leaves them: the list
/// read and the pictures in the cache of a data folder of their own, so that nothing is downloaded.
/// </summary>
internal static class PromotionShowcase
{
    private static string Fixtures => Path.Combine(AppContext.BaseDirectory, "Gallery", "Promotion");

    /// <summary>The offers at each of their steps: one to install, one installed and waiting to be claimed, one in its week.</summary>
    public static Exhibit Offers(string name, bool finished) => Exhibit.Actor(name, stage =>
    {
        SpaceBackdrop.Add(stage, BackdropLooks.Campaign[1], pace: 0);
        var popups = Layers.AddPopups(stage, PopupCatalog.Home);
        stage.Child("Opener").Add(new Opener(() =>
        {
            Seed(["com.example.starminer", "com.example.nebulachess"]);
            PromotionOffers.WaitForInstall("com.example.starminer");
            PromotionOffers.StartHold("com.example.nebulachess");
            if (finished)
            {
                foreach (var app in GetAppPromotion.Instance.listAppDataFull)
                    PromotionOffers.Finish(app.package);
            }

            popups.Show<PromotionAppPopup>(null, false, false, false);
        }));
    }, seconds: 1.5f);

    /// <summary>The play page of a player who may see the offers, its offers button showing the apps' icons in turn.</summary>
    public static Exhibit PlayPage(string name) => HomeStage.Of<PlayPanel>(name, late: true, _ => Seed([]));

    public static Exhibit StartPanel(string name) => Exhibit.Actor(name, stage =>
    {
        HomeScene.Build(stage);
        stage.Child("Opener").Add(new Opener(() =>
        {
            Seed([]);
            GetAppPromotion.Instance.listAppData.RemoveAll(app => app.id != "miner");
            Scenes.Roots.Select(root => root.GetInChildren<PanelPromotion>(includeInactive: true)).OfType<PanelPromotion>().First().Owner
                .SetActive(true);
        }));
    }, seconds: 1.5f);

    private static void Seed(string[] installed)
    {
        var folder = new DataFolder(Path.Combine(Path.GetTempPath(), "voidlark-gallery-promotion"));
        App.Current.Provide(folder);
        App.Current.Provide<IInstalledApps>(new Installed(installed));
        foreach (var file in Directory.EnumerateFiles(Fixtures, "*.png"))
        {
            var id = Path.GetFileNameWithoutExtension(file);
            var target = id.EndsWith("-big", StringComparison.Ordinal) ? PromotionCache.PicturePath(id[..^4]) : PromotionCache.IconPath(id);
            PromotionCache.Write(target, File.ReadAllBytes(file));
        }

        DataManager.ShowCross = 1;
        GetAppPromotion.Instance.ConvertDataToAppData(File.ReadAllText(Path.Combine(Fixtures, "apps.json")));
    }

    private sealed class Installed(string[] packages) : IInstalledApps
    {
        public bool IsInstalled(string package) => packages.Contains(package);
    }

    private sealed class Opener(Action open) : Component
    {
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
