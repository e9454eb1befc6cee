using System.Collections.Concurrent;
using Voidlark.InGame.Scenery;

namespace Voidlark.Content;

/// <summary>
/// The backdrops of a game, each three parallax layers of endless tiles and a field of stars, with its own
/// scenery: planets that drift down, a station that turns, wrecks that tumble, a freighter flying far below the fight
/// or meteors streaking across. The layers run at their full speed from the first frame.
/// </summary>
public static class Backdrops
{
    /// <summary>A drifting decoration reappears this high, once it has fallen as far below.</summary>
    private const float Wrap = 9;

    /// <summary>
    /// World units a second for each unit of a decoration's authored speed: about the pace of the layers it lies
    /// between, so that a planet comes round once in 80 s or more and is not seen twice in a level.
    /// </summary>
    private const float Drift = 0.3f;

    // Games in parallel, as tests run them, build backdrops at once.
    private static readonly ConcurrentDictionary<string, Template<BackgroundMoveLoop>> Tiles = [];

    /// <summary>The scenery's paths, numbered in order, for the scene's path table.</summary>
    private static readonly Vector2[][] Paths =
    [
        [new(-4.6f, -8), new(-2.2f, -2.5f), new(0.8f, 2.5f), new(4.8f, 8.6f)],
        [new(3.4f, -8.4f), new(1.2f, -3), new(-1.6f, 2), new(-2.4f, 8.8f)],
        [new(-5, 7.5f), new(-1.5f, 3), new(1.5f, -2), new(5.2f, -8.6f)],
        [new(-2, 9), new(-0.6f, 2), new(0.8f, -4), new(2.4f, -9.2f)],
    ];

    private static readonly Template<BackgroundObject> Meteor = new("Meteor", root =>
    {
        // A dull rock with a trail of grey dust, blended normally: a bright warm streak would read as a shot.
        root.Add(new SpriteView(Sprite.Load(BackdropLooks.Meteor)) { Color = new Color(0.75f, 0.78f, 0.85f, 0.75f) });
        root.LocalScale = new Vector2(0.8f);
        return root.Add(new BackgroundObject { _moveType = BackgroundObject.MoveType.Path, _isChild = true, _speed = 3 });
    });

    /// <summary>The scene's path table, which the backdrops' flyers and meteors draw on.</summary>
    public static void AddPaths(SceneObject scene)
    {
        var table = scene.Child("Paths");
        foreach (var (path, k) in Paths.Select((path, k) => (path, k)))
            table.Child($"Path {k}").Add(new PathPoints { Positions = path });
        table.Add<PathManager>();
    }

    /// <summary>Campaign order, then the boss battles' and the default.</summary>
    public static IReadOnlyList<Template> All => [.. Campaign, .. Bosses, Boss, Default];

    public static IReadOnlyList<Template> Campaign { get; } =
    [
        Make(
            "Blue",
            BackdropLooks.Campaign[0],
            Flight.Freighter,
            (BackdropLooks.RingedPlanet, -1.6f, 2.5f, 0.7f),
            (BackdropLooks.Debris, 2.2f, -3, -1)),
        Make(
            "Violet",
            BackdropLooks.Campaign[1],
            Flight.Meteors,
            (BackdropLooks.RedPlanet, 2, 3.5f, 0.6f),
            (BackdropLooks.Moon, -2.2f, -2, 0.45f)),
        Make(
            "Ember",
            BackdropLooks.Campaign[2],
            Flight.SpeedLines,
            (BackdropLooks.Station, 1.8f, 2.6f, -0.6f),
            (BackdropLooks.Asteroids, -1.8f, -3.5f, 0.5f)),
        Make(
            "Teal",
            BackdropLooks.Campaign[3],
            Flight.Freighter,
            (BackdropLooks.IcePlanet, 2, 1.5f, 0.6f),
            (BackdropLooks.Wreck, -2, -1.5f, -1)),
        Make(
            "Rose",
            BackdropLooks.Campaign[4],
            Flight.Meteors,
            (BackdropLooks.RingedPlanet, 1.8f, -1, 0.5f),
            (BackdropLooks.Debris, -2.4f, 3.4f, -1)),
        Make(
            "Jade",
            BackdropLooks.Campaign[5],
            Flight.SpeedLines,
            (BackdropLooks.Moon, -1.6f, 3.2f, 0.5f),
            (BackdropLooks.Station, 2, -2.8f, -0.6f)),
    ];

    /// <summary>
    /// One for each boss battle, in boss order, over the tints of <see cref="BackdropLooks.Bosses"/>. None has speed
    /// lines, whose streaks would pass for shots among a boss's fire.
    /// </summary>
    public static IReadOnlyList<Template> Bosses { get; } =
    [
        ForBoss(1, Flight.Meteors, (BackdropLooks.RedPlanet, -1.8f, 2.6f, 0.6f), (BackdropLooks.Debris, 2.2f, -3, -1)),
        ForBoss(2, Flight.Freighter, (BackdropLooks.Moon, 2, 3, 0.5f), (BackdropLooks.Asteroids, -2, -2.5f, 0.6f)),
        ForBoss(3, Flight.Freighter, (BackdropLooks.IcePlanet, -2, 1.5f, 0.6f), (BackdropLooks.Wreck, 2.2f, -2.5f, -1)),
        ForBoss(4, Flight.None, (BackdropLooks.Station, 1.8f, 2.8f, -0.6f), (BackdropLooks.Debris, -2, -2, -1)),
        ForBoss(5, Flight.Meteors, (BackdropLooks.RingedPlanet, -1.6f, 3, 0.6f), (BackdropLooks.Moon, 2.2f, -3, 0.45f)),
        ForBoss(6, Flight.Freighter, (BackdropLooks.Wreck, -2, 2.4f, -1), (BackdropLooks.Asteroids, 2, -3, 0.6f)),
        ForBoss(7, Flight.None, (BackdropLooks.IcePlanet, 2, 3.2f, 0.5f), (BackdropLooks.Debris, -2.2f, -2.6f, -1)),
        ForBoss(8, Flight.Meteors, (BackdropLooks.Station, -1.8f, 2.4f, -0.6f), (BackdropLooks.RedPlanet, 2.2f, -3.2f, 0.5f)),
        ForBoss(9, Flight.None, (BackdropLooks.Moon, -2, 3, 0.45f), (BackdropLooks.Wreck, 2, -2.8f, -1)),
        ForBoss(10, Flight.Freighter, (BackdropLooks.RingedPlanet, 1.8f, 2.6f, 0.6f), (BackdropLooks.Debris, -2.2f, -3, -1)),
        ForBoss(11, Flight.Meteors, (BackdropLooks.Asteroids, -2, 2.8f, 0.6f), (BackdropLooks.Station, 2, -2.6f, -0.6f)),
        ForBoss(12, Flight.Meteors, (BackdropLooks.RingedPlanet, -1.8f, 1.8f, 0.5f), (BackdropLooks.Wreck, 2.2f, -3, -1)),
    ];

    public static Template Boss { get; } = Make(
        "Boss",
        BackdropLooks.Boss,
        Flight.Meteors,
        (BackdropLooks.Wreck, -1.8f, 2.4f, -1),
        (BackdropLooks.Asteroids, 2, -3, 0.6f));

    public static Template Default { get; } = Make(
        "Default",
        BackdropLooks.Default,
        Flight.None,
        (BackdropLooks.IcePlanet, -1.8f, 2.8f, 0.5f),
        (BackdropLooks.Debris, 2.2f, -2, -1));

    /// <param name="boss">Counted from 1.</param>
    private static Template ForBoss(int boss, Flight flight, params (string Look, float X, float Y, float Speed)[] scenery) =>
        Make($"Boss {boss}", BackdropLooks.Bosses[boss - 1], flight, scenery);

    /// <summary>What flies over a backdrop besides its drifting scenery.</summary>
    private enum Flight
    {
        None,
        Freighter,
        Meteors,
        SpeedLines,
    }

    /// <param name="scenery">Picture, place and speed; a negative speed drifts and tumbles.</param>
    private static Template<BackgroundIngame> Make(
        string name,
        BackdropLook look,
        Flight flight,
        params (string Look, float X, float Y, float Speed)[] scenery) =>
        new Template<BackgroundIngame>($"Backdrop {name}", root =>
        {
            var layers = new List<BackgroundMoveLoopExtend>();
            var speeds = new List<BackgroundInfo>();
            void Layer(string sprite, float speed, Color? color = null)
            {
                layers.Add(((BackgroundMoveLoopExtend)Tile(sprite).Spawn(root)).Tinted(color));
                speeds.Add(new BackgroundInfo(speed, 1));
            }

            Layer(look.Deep, 0.06f);
            Layer(look.Dust, 0.14f);
            var objects = scenery.Select(item => Decoration(root, item.Look, item.X, item.Y, item.Speed)).ToList();
            Layer(look.FarStars, 0.22f);
            Layer(look.NearStars, 0.45f);
            if (flight == Flight.SpeedLines)
                Layer(BackdropLooks.SpeedLines, 5, new Color(1, 1, 1, 0.35f));

            var objectSpeeds = scenery.Select(item => Math.Abs(item.Speed) * Drift).ToList();
            return flight switch
            {
                Flight.Freighter => root.Add<BackgroundIngame>(new BackgroundIngame1
                {
                    _layers = layers, _layerInfors = speeds, _objs = objects, _objSpeed = objectSpeeds, _pathId = [0, 1],
                    ship = Freighter(root),
                }),
                Flight.Meteors => root.Add<BackgroundIngame>(new BackgroundIngame3
                {
                    _layers = layers, _layerInfors = speeds, _objs = objects, _objSpeed = objectSpeeds, _pathId = [2, 3], _meteor = Meteor,
                }),
                _ => root.Add(new BackgroundIngame { _layers = layers, _layerInfors = speeds, _objs = objects, _objSpeed = objectSpeeds }),
            };
        });

    private static BackgroundMoveLoopExtend Tinted(this BackgroundMoveLoopExtend tile, Color? color)
    {
        if (color is { } tint)
            tile.Owner.Get<SpriteView>()!.Color = tint;
        return tile;
    }

    /// <summary>One tile template for each picture; the tiles it makes are made from it again.</summary>
    private static Template<BackgroundMoveLoop> Tile(string sprite) => Tiles.GetOrAdd(sprite, MakeTile);

    private static Template<BackgroundMoveLoop> MakeTile(string sprite)
    {
        Template<BackgroundMoveLoop>? template = null;
        template = new Template<BackgroundMoveLoop>(sprite, root =>
        {
            var view = root.Add(new SpriteView(Sprite.Load(sprite)));
            if (sprite == BackdropLooks.SpeedLines)
                view.Blend = Blend.Additive;
            return root.Add(new BackgroundMoveLoopExtend { tile = template!, bg = view });
        });
        return template;
    }

    private static BackgroundObject Decoration(SceneObject root, string look, float x, float y, float speed)
    {
        var item = root.Child(look, new Vector2(x, y));
        item.Add(new SpriteView(Sprite.Load(look)) { Color = new Color(0.85f, 0.85f, 0.9f) });
        var moves = speed < 0 ? BackgroundObject.MoveType.MoveRotate : BackgroundObject.MoveType.Normal;
        return item.Add(new BackgroundObject { _moveType = moves, _speed = Math.Abs(speed) * Drift, _isChild = true, wrapHeight = Wrap });
    }

    /// <summary>Small and dim, to look far below the fight.</summary>
    private static SceneObject Freighter(SceneObject root)
    {
        var ship = root.Child("Freighter", new Vector2(0, -9));
        ship.LocalScale = new Vector2(0.55f);
        ship.Add(new SpriteView(Sprite.Load(BackdropLooks.Freighter)) { Color = new Color(0.6f, 0.65f, 0.75f) });
        return ship;
    }
}
