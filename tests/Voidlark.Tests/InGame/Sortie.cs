using Voidlark.Combat.Bullets;
using Voidlark.Combat.Player;
using Voidlark.Combat;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Flow;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Tests.Data;
using Voidlark.UI.Hud;

namespace Voidlark.Tests.InGame;

/// <summary>
/// The gameplay scene as a game needs it: the game with its loader and broadcaster, the graphic manager, the drops,
/// the catcher below the field and, unless left out, the ship, on the game's own content.
/// </summary>
internal sealed class Sortie : IDisposable
{
    private readonly TestGame run;

    public Sortie(ModePlay mode, int difficulty = 1, bool withShip = true, Action<Catalog>? content = null, Action? beforeLaunch = null)
    {
        var catalog = GameContent.CreateCatalog();
        content?.Invoke(catalog);
        run = new TestGame(catalog: catalog);
        run.Host.App.Provide<IPrimaryAdSdk>(new HouseAdSdk());
        run.Host.App.Provide<IVideoAdSdk>(new HouseVideoSdk());
        PrefData.ModePlay = (int)mode;
        PrefData.DifficultMode = difficulty;
        beforeLaunch?.Invoke();
        PrimaryAdNetwork.Instance.Setup();
        VideoAdNetwork.Instance.Setup();

        SceneObject.Create("Graphics").Add(new GraphicManager { enemyBullet = EnemyBullets.Plain, appearEnemyFx = EnemyEffects.Appear });
        Drops = SceneObject.Create("Drops")
            .Add(new DropItemManager { powerUp = PowerUp, superPower = SuperPower, superKey = SuperPower, ships = [], drones = [] });
        var catcher = SceneObject.Create(CombatTags.Finish);
        (catcher.Tag, catcher.Position) = (CombatTags.Finish, new Vector2(0, -9));
        catcher.Add(new BoxCollider(20, 1));
        var flow = SceneObject.Create("Game");
        Game = flow.Add(new Game { gameLoader = flow.Add(new GameLoader()) });
        flow.Add(new GameManager { Managers = [Game] });
        if (withShip)
            Ship = PlayerShip.Template.Spawn();
    }

    /// <summary>A power-up that falls slowly, so that a test can put it where it likes.</summary>
    public static Template PowerUp { get; } = Pickup<PowerUpItemIngameController>("Power Up");

    public static Template SuperPower { get; } = Pickup<SuperPowerIngameController>("Super Power");

    public HeadlessHost Host => run.Host;
    public Game Game { get; }
    public GameLoader Loader => Game.gameLoader;
    public DropItemManager Drops { get; }
    public PlayerBase? Ship { get; }

    public List<int> Listen(params int[] keys) => run.Listen(keys);

    /// <summary>The fight's HUD panel on a canvas of its own, started.</summary>
    public CombatPanel AddPanel()
    {
        var canvas = SceneObject.Create("Canvas").UICanvas("Ingame", 10).Owner;
        var panel = CombatHud.Panel.Spawn(canvas);
        Host.Step();
        return panel;
    }

    /// <summary>Every live enemy's hit points run out, so each dies at its next step; the ship is out of harm's way.</summary>
    public void SweepEnemies()
    {
        Ship?.SetImmortal(1000);
        SceneObject.Create("Sweeper").Add(new EveryFrame(() =>
        {
            foreach (var enemy in Loader.enemies)
                enemy.hp = 0;
        }));
    }

    /// <summary>An enemy bullet where the ship is, which its hit box meets at the next contact step.</summary>
    public void HitShip()
    {
        Ship!.RemoveImmortal();
        var bullet = SceneObject.Create("Enemy Bullet");
        (bullet.Tag, bullet.Position) = (CombatTags.EnemyBullet, Ship.Owner.Position);
        bullet.Add(new CircleCollider(0.1f) { IsProjectile = true });
    }

    public void Dispose() => run.Dispose();

    private static Template Pickup<T>(string name) where T : DropItemIngameController, new() => new(name, root =>
    {
        root.Add(new CircleCollider(0.3f));
        root.Add(new T { speed = 0.5f });
    });

    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }
}
