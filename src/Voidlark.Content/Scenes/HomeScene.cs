/*
 * Builds the home scene from the back forward: a slowly moving backdrop, the page HUD, then popups
 * and the top bar on canvases of higher order.
 */
using Voidlark.Data.Items;
using Voidlark.Data.Packs;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Meta.Gifts;

namespace Voidlark.Content;

/// <summary>Scene 1: the home pages, with the popups and the top bar above them.</summary>
public static class HomeScene
{
    public const string Path = "Game/Scenes/Home";

    public static void Build(SceneObject scene)
    {
        scene.Child("Main Camera").Add<Camera>();
        SpaceBackdrop.Add(scene, BackdropLooks.Campaign[1], pace: 0.3f);
        scene.UICanvas("Home Layer", Layers.HomeOrder).Owner
            .Add(new HomeHUD { Order = Layers.HomeOrder, DefaultFrame = HomeShell.Template, Frames = HomeCatalog.Pages });
        Layers.AddPopups(scene, PopupCatalog.Home);
        Layers.AddHead(scene);
        // The pack list is filtered to SubPack entries once, as the scene is built.
        scene.Child("Sub-pack gifts").Add(new DailyLogicGiftListener { packs = [.. ItemDatabase.GetAllPack().OfType<SubPack>()] });
        // Order 25 falls between the popups at 20 and the top bar at 30.
        PromotionScreens.AddStartPanel(scene, Layers.PopupOrder + 5);
        DeveloperScreens.AddHomeEntry(scene);
    }
}
