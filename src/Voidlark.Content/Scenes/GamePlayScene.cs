namespace Voidlark.Content;

/// <summary>Scene 2: the game, with the popups and the top bar above it.</summary>
public static class GamePlayScene
{
    public const string Path = "Game/Scenes/GamePlay";

    public static void Build(SceneObject scene)
    {
        scene.Child("Main Camera").Add<Camera>();
        SpaceBackdrop.Add(scene, SpaceTint.Blue, pace: 1);
        var game = Battleground.Add(scene);
        scene.UICanvas("Ingame Layer", Layers.IngameOrder).Owner.Add(new IngameHUD { Order = Layers.IngameOrder });
        Layers.AddPopups(scene, PopupCatalog.GamePlay);
        Layers.AddHead(scene);
        ReviveLadder.Follow(game);
    }
}
