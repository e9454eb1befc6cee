/*
 * Builds the gameplay scene in one pass: the camera and battlefield first, then the popup and head
 * layers, and last the followers that need the finished game.
 */
using Voidlark.Data;
using Voidlark.Meta.Hangar;
using Voidlark.Services.Adverts;
using Voidlark.UI.Results;
using Voidlark.UI.Revive;

namespace Voidlark.Content;

/// <summary>Scene 2: the game, with the popups and the top bar above it.</summary>
public static class GamePlayScene
{
    public const string Path = "Game/Scenes/GamePlay";

    public static void Build(SceneObject scene)
    {
        scene.Child("Main Camera").Add<Camera>();
        InGameScene.Add(scene);
        // The three Follow calls below take this same Game, so the battleground has to be built
        // before them.
        var game = Battleground.Add(scene);
        Tutorial.Add(scene);
        scene.Child("Interstitials").Add<InterstitialController>();
        Layers.AddPopups(scene, PopupCatalog.GamePlay);
        DeveloperScreens.AddCombatTest(scene);
        Layers.AddHead(scene);
        ReviveLadder.Follow(game);
        ResultLink.Follow(game);
        TryoutReturn.Follow(game);
        // Reads GameResource.Instance during the build, so it must be set before this scene is
        // built.
        scene.Child("Ship unlock").Add(new ShipUnlockListener { ship = GameResource.Instance.shipData });
    }
}
