using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Flow;

namespace Voidlark.Content;

/// <summary>
/// What a gameplay scene needs to play a game: the broadcaster with the game and its loader, the door to the pools for
/// bullets and effects, the drops, the ship, and the edges of the field. The catcher lies below the screen, above
/// y -10, and reaches well past both sides, so falling rocks, stones and pick-ups leave there; the other edges remove
/// what flies out through them.
/// </summary>
public static class Battleground
{
    /// <summary>
    /// The edges' own layer. They reach past the screen on every side, so a homing search or a beam that met them would
    /// take an edge for the nearest thing ahead and find nothing on screen.
    /// </summary>
    public const int EdgeLayer = 15;

    public static Game Add(SceneObject scene)
    {
        var waves = scene.Child("Waves");
        var flow = scene.Child("Game");
        var game = flow.Add(new Game { gameLoader = flow.Add(new GameLoader { content = waves }) });
        flow.Add(new GameManager { Managers = [game] });

        scene.Child("GraphicManager").Add(new GraphicManager { enemyBullet = EnemyBullets.Plain, appearEnemyFx = EnemyEffects.Appear });
        scene.Child("Drops").Add(new DropItemManager
        {
            powerUp = Pickups.PowerUp,
            superPower = Pickups.SuperPower,
            superKey = Pickups.SuperKey,
            ships = [.. Pickups.Ships],
            drones = [.. Pickups.Drones],
        });
        PlayerShip.Template.Spawn(scene);

        Edges(scene);
        return game;
    }

    public static void Edges(SceneObject scene)
    {
        Edge(scene, CombatTags.Finish, new Vector2(0, -9.2f), new Vector2(16, 1));
        Edge(scene, CombatTags.Destroy, new Vector2(0, 11.5f), new Vector2(30, 1));
        Edge(scene, CombatTags.Destroy, new Vector2(-7.5f, 0), new Vector2(1, 30));
        Edge(scene, CombatTags.Destroy, new Vector2(7.5f, 0), new Vector2(1, 30));
    }

    private static void Edge(SceneObject scene, string tag, Vector2 position, Vector2 size)
    {
        var edge = scene.Child(tag, position);
        (edge.Tag, edge.Layer) = (tag, EdgeLayer);
        edge.Add(new BoxCollider(size));
    }
}
