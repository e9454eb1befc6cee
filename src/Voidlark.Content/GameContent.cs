namespace Voidlark.Content;

/// <summary>Everything that is authored, gathered into the catalog that a host runs.</summary>
public static class GameContent
{
    public static Catalog CreateCatalog()
    {
        var catalog = new Catalog();
        catalog.AddScene("Game/Scenes/Logo", Logo.Build);
        catalog.AddScene(HomeScene.Path, HomeScene.Build);
        catalog.AddScene(GamePlayScene.Path, GamePlayScene.Build);
        GameResourceTable.Register(catalog);
        LevelTables.Register(catalog);
        AdvertCards.Register(catalog);
        return catalog;
    }
}
