using Voidlark.Combat;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Player;
using Voidlark.Content;
using Voidlark.Data;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Managers;
using Voidlark.InGame.Flow;
using Voidlark.Services.Sound;
using Voidlark.Tests.Data;

namespace Voidlark.Tests.Combat.Player;

/// <summary>
/// A gameplay scene reduced to what the ship needs: the game and its broadcaster, sound, the graphic manager and the
/// ship.
/// </summary>
internal sealed class Flight : IDisposable
{
    private static readonly Template Nothing = new("nothing", _ => { });

    private readonly TestGame run;

    public Flight(ModePlay mode = ModePlay.Campaign, int ship = 0, Action? beforeLaunch = null)
    {
        run = new TestGame(catalog: GameContent.CreateCatalog());
        PrefData.ModePlay = (int)mode;
        PrefData.CurrentShipIndex = ship;
        beforeLaunch?.Invoke();
        SceneObject.Create("Sound").Add(new SoundManager());
        Graphics = SceneObject.Create("Graphics").Add(new GraphicManager { enemyBullet = EnemyBullets.Plain, appearEnemyFx = Nothing });
        var flow = SceneObject.Create("Game");
        Game = flow.Add(new Game { gameLoader = flow.Add(new GameLoader()) });
        flow.Add(new GameManager { Managers = [Game] });
        Ship = PlayerShip.Template.Spawn();
    }

    public HeadlessHost Host => run.Host;
    public GraphicManager Graphics { get; }
    public Game Game { get; }
    public PlayerBase Ship { get; }
    public PlayerMoveBase Mover => Ship.Owner.Require<PlayerMoveBase>();

    /// <summary>Seconds until the first fly-in is over.</summary>
    public void FlyIn() => Host.RunUntil(() => Mover.hasMoveAppearComplete, 5);

    /// <summary>The player's shots in play.</summary>
    public int Shots => Graphics.Owner.Children.Count(child => child.IsActive && child.Get<BulletBase>() is not null);

    public List<int> Listen(params int[] keys) => run.Listen(keys);

    /// <summary>An enemy bullet put where the ship is, which the ship's hit box meets at the next contact step.</summary>
    public void HitShip()
    {
        var bullet = SceneObject.Create("Enemy Bullet");
        bullet.Tag = CombatTags.EnemyBullet;
        bullet.Position = Ship.Owner.Position;
        bullet.Add(new CircleCollider(0.1f) { IsProjectile = true });
    }

    /// <summary>Every stat of the ship at its top level, so its weapons reach their highest rows.</summary>
    public static void Upgrade(int ship)
    {
        foreach (var stat in GameResource.Instance.ShipData.ships[ship].stats)
            stat.CurrentLevel = stat.MaxLevel;
    }

    public void Dispose() => run.Dispose();
}
