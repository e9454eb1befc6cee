/*
 * Checks the scenery behind the fight: which backdrop a mode and level choose, how a falling tile
 * chains to the next, how the path table is read, and how loose decorations and meteors move. The
 * objects are built by hand inside a bare test game, without a ship or game flow. Templates and
 * positions are chosen so that an edge, such as the top of the screen or the wrap height, is
 * crossed within a short run. The meteors depend on the path table, which they use by index.
 */
using Voidlark.Content;
using Voidlark.Data.Modes;
using Voidlark.Data.Progress;
using Voidlark.InGame.Scenery;

namespace Voidlark.Tests.InGame.Fx;

/// <summary>The backdrop's choice, its endless tiles and its drifting scenery.</summary>
public sealed class SceneryTests
{
    /// <summary>
    /// Campaign levels count from zero: level 3 gives 3 / 4 = 0, level 4 gives 1, and level 13
    /// gives 3, which wraps over three backdrops to 0. A boss battle takes the backdrop at its own
    /// index and falls back to the common one when the index is -1 or, like 2 here, past the end of
    /// the list; the campaign level plays no part.
    /// </summary>
    [Theory]
    [InlineData(ModePlay.Campaign, 3, "Campaign 0")]
    [InlineData(ModePlay.Campaign, 4, "Campaign 1")]
    [InlineData(ModePlay.Campaign, 13, "Campaign 0")]
    [InlineData(ModePlay.BossBattle, 9, "Boss")]
    [InlineData(ModePlay.BossBattle, 0, "Boss 1", 0)]
    [InlineData(ModePlay.BossBattle, 0, "Boss 2", 1)]
    [InlineData(ModePlay.BossBattle, 0, "Boss", 2)]
    [InlineData(ModePlay.Endless, 4, "Origin")]
    [InlineData(ModePlay.Tutorial, 4, "Origin")]
    public void TheBackdropChangesEveryFourCampaignLevelsAndRepeatsAndOtherModesHaveTheirOwn(
        ModePlay mode, int level, string expected, int battle = -1)
    {
        using var game = new Data.TestGame();
        PrefData.ModePlay = (int)mode;
        PrefData.CurrentLevelCampain = level;
        PrefData.CurrentLevelBossBattleIndex = battle;
        var controller = SceneObject.Create("Backdrop").Add(new BackgroundInGameController
        {
            _allBg = [Named("Campaign 0"), Named("Campaign 1"), Named("Campaign 2")], _bbBg = Named("Boss"), _originBg = Named("Origin"),
            _bossBgs = [Named("Boss 1"), Named("Boss 2")],
        });
        game.Host.Step();
        controller.OnStartGame();

        Assert.Equal(expected, controller.Current!.Name);
        // Only one backdrop may hang under the controller after both the first frame and the start
        // of the game have run.
        Assert.Single(controller.Owner.Children);
    }

    [Fact]
    public void AFallingTileMakesOneSuccessorOnceItsTopIsOnTheScreenAndGoesOnceItHasLeft()
    {
        using var game = new Data.TestGame();
        var sprite = Sprite.Load(BackdropLooks.Default.Deep);
        var height = sprite.Bounds.Height;
        var strip = SceneObject.Create("Strip");
        Template<BackgroundMoveLoop>? tile = null;
        // The tile must name its own template as its successor, so the variable is declared first
        // and captured; it is set by the time Spawn runs the lambda. The sprite view is added
        // before the loop component, since the initializer runs before the outer Add.
        tile = new("Tile", root => root.Add(new BackgroundMoveLoop { tile = tile!, bg = root.Add(new SpriteView(sprite)), speedMove = 6 }));
        var first = tile.Spawn(strip);
        // Puts the tile's top edge one unit above the screen's. At speed 6 it comes into view
        // after 1/6 second, so the first run stops 0.02 seconds short of that and the second ends
        // 0.03 past it.
        first.Owner.Position = new Vector2(0, Camera.HalfHeight - height / 2 + 1);

        game.Host.Run(1f / 6 - 0.02f);
        Assert.Null(first.joinObject);
        game.Host.Run(0.05f);
        var second = first.joinObject!;
        // Exactly one tile height between the centres means that the two meet without a gap or an
        // overlap.
        Assert.Equal(height, second.Position.Y - first.Owner.Position.Y, 2);
        Assert.Equal(2, strip.Children.Count);

        // Even pulled back up, a tile that has its successor makes no other.
        first.Owner.Position += new Vector2(0, 2);
        game.Host.Step();
        Assert.Same(second, first.joinObject);
        Assert.Equal(2, strip.Children.Count);

        // Covers one tile height plus the two units the first was raised. The second tile was not
        // raised, so its own top has come below the screen's by then and it has made a successor
        // too.
        game.Host.Run((height + 2) / 6);
        Assert.True(first.Owner.IsDestroyed);
        Assert.NotNull(second.Get<BackgroundMoveLoop>()!.joinObject);
    }

    /// <summary>
    /// The second child carries no points, yet it keeps its place as an empty path, so path indices
    /// match the order of the children. Mirroring only negates X: (-2, 8) becomes (2, 8).
    /// </summary>
    [Fact]
    public void ThePathTableReadsItsChildrenInOrderMirrorsThemAndRemovesThem()
    {
        using var game = new Data.TestGame();
        var table = SceneObject.Create("Paths");
        table.Child("Path 0").Add(new PathPoints { Positions = [new(-2, 8), new(1, 0), new(3, -8)] });
        table.Child("Path 1");
        var manager = table.Add<PathManager>();
        game.Host.Step();

        Assert.Equal(2, manager.Paths.Count);
        Assert.Equal([new(-2, 8), new(1, 0), new(3, -8)], manager.Paths[0].Positions);
        Assert.Equal([new(2, 8), new(-1, 0), new(-3, -8)], manager.Paths[0].FlipXPositions);
        Assert.Empty(manager.Paths[1].FlipXPositions);
        Assert.All(table.Children, child => Assert.True(child.IsDestroyed));
    }

    [Fact]
    public void DriftingSceneryWrapsRoundWhereItWasAndTumblesAtItsOwnPace()
    {
        using var game = new Data.TestGame();
        // Starts 0.05 above -40, so that it crosses the lower edge during the run and comes back
        // just under 40 with its X unchanged.
        var planet = Decoration(BackgroundObject.MoveType.Normal, new Vector2(1.5f, -39.95f));
        var wreck = Decoration(BackgroundObject.MoveType.MoveRotate, Vector2.Zero);
        game.Host.Run(3.1f);
        Assert.Equal(1.5f, planet.Owner.LocalPosition.X);
        Assert.InRange(planet.Owner.LocalPosition.Y, 39.9f, 40);

        // The turn is measured as a difference, so the angle reached in the first run does not
        // matter: one second must add -15 degrees, to the nearest whole degree.
        var angle = wreck.Owner.LocalAngle;
        game.Host.Run(1);
        Assert.Equal(-15, wreck.Owner.LocalAngle - angle, 0);
    }

    /// <summary>
    /// The count must stay between one and three through four bursts; meteors made afresh each time
    /// would pile up past that. X is compared without its sign because a path may be flown
    /// mirrored, ending at 3 or -3, and Y may lie up to three units either side of the path's last
    /// point at -8.
    /// </summary>
    [Fact]
    public void MeteorsLandHiddenAtTheirPathsEndAndLaterBurstsFlyTheSameOnesAgain()
    {
        using var game = new Data.TestGame();
        var table = SceneObject.Create("Paths");
        table.Child("Path 0").Add(new PathPoints { Positions = [new(-3, 8), new(0, 0), new(3, -8)] });
        table.Add<PathManager>();
        // Only the template's own speed gets a meteor down its path between bursts.
        var meteor = new Template<BackgroundObject>("Meteor", root =>
            root.Add(new BackgroundObject { _moveType = BackgroundObject.MoveType.Path, _speed = 20 }));
        var backdrop = SceneObject.Create("Backdrop").Add(new BackgroundIngame3 { _meteor = meteor, _pathId = [0] });

        for (var burst = 0; burst < 4; burst++)
        {
            game.Host.Run(burst == 0 ? 4 : 5);
            Assert.InRange(backdrop._meteors.Count, 1, 3);
            Assert.All(backdrop._meteors, landed =>
            {
                Assert.False(landed.Owner.ActiveSelf);
                Assert.Equal(3, Math.Abs(landed.Owner.Position.X), 3);
                Assert.InRange(landed.Owner.Position.Y, -11, -5);
            });
        }
    }

    /// <summary>
    /// The position is set before the component is added, so the decoration is already in place
    /// when its component first runs.
    /// </summary>
    private static BackgroundObject Decoration(BackgroundObject.MoveType moves, Vector2 at)
    {
        var item = SceneObject.Create(moves.ToString());
        item.LocalPosition = at;
        return item.Add(new BackgroundObject { _moveType = moves, _speed = 1, _isChild = true });
    }

    /// <summary>
    /// Builds an empty object, as the backdrop test compares names only.
    /// </summary>
    private static Template Named(string name) => new(name, _ => { });
}
