/*
 * Sets up the scene that combat tests run in, and helpers to fill it with bullets, walls, targets
 * and a ship. The constructor starts a headless host, sets the game state, adds the managers and
 * listens on the event bus, so tests can run the host and then read Sent and Kills. Bullets from
 * Fire come through the graphic manager, and effects return themselves to the pool. Dispose ends
 * the host.
 */
using Voidlark.Combat.Actors.AI;
using Voidlark.Combat.Bullets;
using Voidlark.Combat.Player;
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;
using Voidlark.InGame.Flow;

namespace Voidlark.Tests.Combat;

/// <summary>
/// A gameplay scene's bare bones: a campaign game in play with its live enemy list, the graphic manager, counted
/// effects, and the bus keys that the enemy side sends.
/// </summary>
internal sealed class Battlefield : IDisposable
{
    /// <summary>
    /// The order matters: the host comes before any scene object, and the playing state and
    /// campaign settings are in place before the game components that may read them are added.
    /// </summary>
    public Battlefield()
    {
        Host = new HeadlessHost(GameContent.CreateCatalog());
        // These values are static and outlive a single battlefield, so each new one sets them
        // again.
        GameManager.SetState(GameState.Playing);
        (PrefData.ModePlay, PrefData.DifficultMode, PrefData.CurrentLevelCampain) = ((int)ModePlay.Campaign, 1, 3);
        SceneObject.Create("Main Camera").Add<Camera>();
        Graphics = SceneObject.Create("GraphicManager").Add(new GraphicManager { enemyBullet = EnemyShot, appearEnemyFx = Appear });
        var control = SceneObject.Create("Game");
        // The loader is made first because Game takes it, and Game in turn is handed to the
        // manager.
        Loader = control.Add(new GameLoader());
        Game = control.Add(new Game { gameLoader = Loader });
        control.Add(new GameManager { Managers = [Game] });
        // Only these two keys are recorded, so Count gives 0 for any other key, whether or not it
        // was sent.
        foreach (var key in (int[])[EventKey.ENEMYDEAD, EventKey.END_WAVE])
            EventDispatcher.Instance.AddListener(key, value => Sent.Add((key, value)));
        // The typed kill record is a separate subscription; it fills Kills and does not add to
        // Sent.
        EventDispatcher.Instance.AddListener<EventKey.EnemyDead>(record => Kills.Add(record));
    }

    public HeadlessHost Host { get; }

    public Game Game { get; }

    public GameLoader Loader { get; }

    public List<(int Key, object? Value)> Sent { get; } = [];

    public List<EventKey.EnemyDead> Kills { get; } = [];

    public static Template Appear { get; } = Effect("appear");

    public GraphicManager Graphics { get; }

    public static Template Spark { get; } = Effect("spark");

    /// <summary>Hurts the ship, as the plain enemies fire it.</summary>
    public Template EnemyShot { get; } = Shot(TargetType.Player);

    /// <summary>
    /// The Fade makes each effect return to the pool by itself, so effects do not pile up during a
    /// long run.
    /// </summary>
    public static Template Effect(string name) => new(name, root =>
    {
        root.Add(new ParticleEmitter(Sprite.Load("icons#close")));
        root.Add<Fade>();
    });

    /// <summary>
    /// The builder returns the bullet component, which gives the template its type. The collider is
    /// marked as a projectile, and the explosion is the shared Spark effect.
    /// </summary>
    public static Template<FrontBullet> Shot(params TargetType[] targets) =>
        new("shot", root =>
        {
            root.Add(new CircleCollider(0.1f) { IsProjectile = true });
            return root.Add(new FrontBullet { targetTypes = targets, damage = 3, explosion = Spark });
        });

    /// <summary>
    /// The tag also serves as the object's name. The box is wide and thin, 8 by 0.2, so a shot need
    /// not be aimed exactly to meet it.
    /// </summary>
    public static SceneObject Wall(string tag, Vector2 position, int layer = 0)
    {
        var wall = SceneObject.Create(tag);
        (wall.Tag, wall.Layer, wall.Position) = (tag, layer, position);
        wall.Add(new BoxCollider(8, 0.2f));
        return wall;
    }

    /// <summary>
    /// A wall with a Dummy on it, returned as the Dummy so that a test can read what reached it.
    /// </summary>
    public static Dummy Target(string tag, Vector2 position)
    {
        var wall = Wall(tag, position);
        return wall.Add<Dummy>();
    }

    /// <summary>The real ship, held still where it is put, to be aimed at.</summary>
    public static PlayerBase Ship(Vector2 position)
    {
        var ship = PlayerShip.Template.Spawn(position);
        // Without its state controller the ship stays at the given position, which keeps aims at
        // it predictable.
        ship.Owner.Require<StateController>().Enabled = false;
        return ship;
    }

    public int Count(int key) => Sent.Count(sent => sent.Key == key);

    /// <summary>
    /// Takes the bullet from the graphic manager, as the game's own shots do, and then launches it.
    /// The template must build a FrontBullet, since Require asks for one.
    /// </summary>
    public FrontBullet Fire(Template template, Vector2 from, Vector2 toward, float speed = 12)
    {
        var bullet = Graphics.GetBullet(template, from).Require<FrontBullet>();
        bullet.Shoot(speed, toward, 0);
        return bullet;
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Goes back to the pool a moment after it is shown, as effects do.</summary>
    private sealed class Fade : Component
    {
        private float age;

        /// <summary>
        /// A pooled effect is used again with the same component, so its age must restart at each
        /// showing; otherwise it would be recycled on its first frame.
        /// </summary>
        protected override void OnEnable() => age = 0;

        protected override void OnUpdate()
        {
            if ((age += Time.Delta) > 0.2f)
                PoolManager.Recycle(Owner);
        }
    }
}
