/*
 * Runs short level texts through LevelScript.Parse and checks what comes out: enemy slots, entry
 * paths, flyers, fallers, rocks, rewards and bosses. Some tests go one step further and hand a
 * parsed enemy to MapWriter, then look up the keys it gives by name. The error table covers the
 * other outcome, a FormatException that points at the faulty place. The texts are parsed under the
 * name "Test.level", so that name opens each expected message. Slots and start heights are
 * computed, so they are compared through small tolerant comparers.
 */
using Voidlark.Formations;

namespace Voidlark.Tests.Tools;

/// <summary>The formation vocabulary that the levels are written in, and the maps it is turned into.</summary>
public sealed class FormationTests
{
    /// <summary>
    /// Each row holds a formation and its slots flattened to x, y, x, y in flying order. A line is
    /// centred on its point, so three with gap 1 at x 0 stand at -1, 0 and 1. A column starts at
    /// its point and goes down: 4, 3.1, 2.2. An arc includes both ends, so 180 to 360 in three
    /// steps of 90 degrees passes through the bottom at (0, 4 - 2). A ring starts at the top and
    /// turns left first.
    /// </summary>
    public static TheoryData<string, float[]> Formations => new()
    {
        { "line 3 at=0,3 gap=1", [-1, 3, 0, 3, 1, 3] },
        { "column 3 at=0,4 gap=1,0.9", [0, 4, 0, 3.1f, 0, 2.2f] },
        // The point at the bottom, then the arms in turn, left first.
        { "v 5 at=0,2 gap=1,0.5", [0, 2, -1, 2.5f, 1, 2.5f, -2, 3, 2, 3] },
        { "arc 3 at=0,4 radius=2 from=180 to=360", [-2, 4, 0, 2, 2, 4] },
        { "ring 4 at=0,3 radius=1", [0, 4, -1, 3, 0, 2, 1, 3] },
        { "grid 2x2 at=0,4 gap=1,1", [-0.5f, 4, 0.5f, 4, -0.5f, 3, 0.5f, 3] },
    };

    [Theory]
    [MemberData(nameof(Formations))]
    public void EachFormationPutsItsMembersInTheirSlotsInFlyingOrder(string formation, float[] slots)
    {
        var wave = Parse($"campaign 1\nwave\n  {formation}").Waves[0];

        var expected = slots.Chunk(2).Select(xy => new Vector2(xy[0], xy[1]));
        // The sequences are compared position by position, so the right slots in the wrong order
        // fail too.
        Assert.Equal(expected, wave.Enemies.Select(enemy => enemy.Placement.Slot), new Near());
    }

    [Theory]
    [InlineData("top", 0, false)]
    [InlineData("left", 0, true)]
    [InlineData("loop-right", 0, true)]
    [InlineData("low-left", 0, true)]
    [InlineData("warp", 1, false)]
    [InlineData("grow", 2, false)]
    public void EveryEntryEndsInTheSlotAndStartsOffScreenUnlessItAppearsThere(string entry, int appear, bool curved)
    {
        // The second of the two enemies is taken because the first would not show the stagger: its
        // start is 2 + 1 * 0.5 = 2.5.
        var enemy = Parse($"campaign 1\nwave\n  line 2 at=1,3 enter={entry} after=2 stagger=0.5").Waves[0].Enemies[1];
        var move = MapWriter.MoveKeys(enemy, 1).ToDictionary(pair => pair.Key, pair => pair.Value);
        var path = enemy.Placement.Path;

        Assert.Equal(enemy.Placement.Slot, path[^1]);
        // An enemy that appears in place has a path of one point, its slot. Otherwise the first
        // point must lie beyond x 3.6 or y 6.4 on either side.
        Assert.True(
            appear != 0 ? path.Length == 1 : MathF.Abs(path[0].X) > 3.6f || MathF.Abs(path[0].Y) > 6.4f,
            $"{entry} starts at {path[0]}");
        Assert.Equal((appear, curved, 2.5f), ((int)move["isNewApear"], (bool)move["isCuver"], (float)move["delayTimeStart"]));
    }

    [Theory]
    [InlineData("none", "")]
    [InlineData("jump", "jumpToChar")]
    [InlineData("chase", "moveToChar")]
    [InlineData("dart", "isSquidMove")]
    [InlineData("dive", "isMoveRound isLoopMoveAroud")]
    [InlineData("dive-once", "isMoveRound")]
    [InlineData("swap", "isSwapped")]
    [InlineData("flinch", "hitToFly")]
    [InlineData("loop", "loopPath")]
    public void AMoveSwitchesOnItsOwnFlagsWithTimingsTheMoversCanKeep(string then, string flag)
    {
        var enemy = Parse($"campaign 1\nwave\n  line 1 then={then}").Waves[0].Enemies[0];
        var move = MapWriter.MoveKeys(enemy, 0).ToDictionary(pair => pair.Key, pair => pair.Value);

        // isCuver is left out because it describes the entry and not the move. The rest must match
        // in the order in which the keys are written, which matters for the two flags of a dive.
        Assert.Equal(
            flag.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            move.Where(pair => pair.Value is true && pair.Key != "isCuver").Select(pair => pair.Key));
        // A timing that is absent passes, so each limit binds only the moves that write that key.
        Assert.True(!move.TryGetValue("durationMoveToChar", out var chase) || (float)chase > 1);
        Assert.True(!move.TryGetValue("durationSquidMove", out var dart) || (float)dart > 0.5f);
        Assert.True(!move.TryGetValue("delayNextMoveAround", out var rest) || (float)rest >= 1);
        Assert.True(!move.TryGetValue("durationHit", out var leap) || (float)leap > 1);
    }

    [Fact]
    public void AWaveCanBringInAFightPlaceHuntersAndFallersAndALevelCanCarryAReward()
    {
        // The boss stands in the eighth wave, since a level needs six waves before one. The small
        // line waves are there to fill that count.
        var level = Parse("""
            campaign 3
            reward gems 20
            wave
              line 1
            wave
              flyers 2 enter=loop-left at=0,4 gap=2 enemy=7 hp=9 fire=once firstshot=1 bullet=5
              fallers 4 rows=2 every=1 speed=1.5 enemy=9
            wave
              line 2
            wave
              line 3
            wave
              line 4
            wave
              line 5
            wave
              line 6
            wave
              boss 3
            """);

        Assert.Equal(new Reward("gems", 20), level.Reward);
        var placed = level.Waves[1];
        // Two flyers with gap 2 around x 0 end at -1 and 1.
        Assert.Equal([new Vector2(-1, 4), new Vector2(1, 4)], placed.Flyers.Select(flyer => flyer.Path[^1]));
        // A gun that fires once is expressed as a negative interval, and a looping entry starts
        // beyond the side edge.
        Assert.All(placed.Flyers, flyer => Assert.True(MathF.Abs(flyer.Path[0].X) > 3.6f && flyer.Gun.Every < 0));
        // Every other faller starts a second of falling higher, so the rows come in turn.
        Assert.Equal([7.2f, 8.7f, 7.2f, 8.7f], placed.Fallers.Select(faller => faller.At.Y), new Near1());
        Assert.Equal("Boss03", level.Waves[^1].Fighter);
        Assert.Equal(8, level.Waves.Count);
    }

    private sealed class Near1 : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 1e-4f;

        /// <summary>
        /// Closeness within a tolerance does not group values cleanly, so two equal ones could hash
        /// apart; one constant hash keeps the comparer consistent.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void AFormationAimsAndFansItsShotsFromTheDifficultiesItNamesAndAPlainOneWritesNoAim()
    {
        // The list holds the two enemies of the line and then the three of the v, so the first
        // entry has the aim settings and the last has none.
        var waves = Parse("campaign 1\nwave\n  line 2 aim=cross aimfrom=normal volley=3,15,hard\n  v 3").Waves[0].Enemies;
        var keys = waves.Select(enemy => MapWriter.DataKeys(enemy).ToDictionary(pair => pair.Key, pair => pair.Value)).ToList();

        // Names become numbers here: cross is aim 2, normal is difficulty 2 and hard is 3. The
        // volley 3,15,hard splits into shots, spread and the difficulty it starts from.
        Assert.Equal((2, 2, 3, 15f, 3), ((int)keys[0]["aim"], (int)keys[0]["aimFrom"], (int)keys[0]["shots"], (float)keys[0]["spread"],
            (int)keys[0]["shotsFrom"]));
        Assert.DoesNotContain("aim", keys[^1].Keys);
    }

    [Fact]
    public void RocksRainAcrossTheirSpanAtTheirPace()
    {
        var rocks = Parse("campaign 1\nwave\n  rain 5 rock=2 hp=9 across=-2,2 every=0.5 after=1").Waves[0].Rocks;

        // Rock i falls at 1 + i * 0.5, so the fifth comes at 3.
        Assert.Equal([1, 1.5f, 2, 2.5f, 3], rocks.Select(rock => rock.Delay));
        Assert.All(rocks, rock => Assert.InRange(rock.X, -2, 2));
        Assert.Equal(5, rocks.Select(rock => rock.X).Distinct().Count());
    }

    /// <summary>
    /// A fault found on a line carries its number, while one that shows only for a whole wave, such
    /// as an empty one, names the wave. Two rows rest on sums: nine in a line with gap 1 begin at x
    /// -4, and the third faller row starts two steps of 1 * 2 above 7.2, at 11.2.
    /// </summary>
    [Theory]
    [InlineData("wave\n  line 3", "Test.level(1): a level starts with")]
    [InlineData("campaign 1\n  line 3", "Test.level(2): a formation comes before the first wave")]
    [InlineData("campaign 1\nwave\n  zigzag 3", "Test.level(3): there is no formation \"zigzag\"")]
    [InlineData("campaign 1\nwave\n  line 3 colour=red", "Test.level(3): \"colour\" is no setting here")]
    [InlineData("campaign 1\nwave\n  line 3 hp=lots", "Test.level(3): \"lots\" is not a number")]
    [InlineData("campaign 1\nwave\n  line 9 gap=1", "Test.level(3): slot 1 of the line lies off screen")]
    [InlineData("campaign 1\nwave\n  line 3 enter=sideways", "Test.level(3): There is no entry \"sideways\"")]
    [InlineData("campaign 1\nwave\nwave\n  line 1", "Test.level: wave 1 has nothing in it.")]
    [InlineData("campaign 1\nwave\n  line 1\nwave\n  mini 2", "Test.level: wave 2 brings in a boss, but a level needs 6 waves before one.")]
    [InlineData("campaign 1\nwave\n  boss 1\n  twins", "Test.level(4): the wave already brings in Boss01")]
    [InlineData("campaign 1\nreward stars 3\nwave\n  line 1", "Test.level(2): a reward is \"reward ITEM COUNT\"")]
    [InlineData("campaign 1\nwave\n  line 3 enter=warp then=loop", "Test.level(3): a loop needs a path to fly, and warp has none")]
    [InlineData("campaign 1\nwave\n  fallers 5 rows=3 every=1 speed=2", "Test.level(3): faller 3 would start at y 11.2")]
    [InlineData("campaign 1\nwave\n  flyers 2 enter=top", "Test.level(3): flyers fly a curved entry")]
    [InlineData("campaign 1\nwave\n  line 3 aim=up", "Test.level(3): there is no aim \"up\"")]
    [InlineData("campaign 1\nwave\n  line 3 aim=ship aimfrom=brutal", "Test.level(3): \"brutal\" is no difficulty")]
    [InlineData("campaign 1\nwave\n  line 3 volley=0,10", "Test.level(3): a volley needs a count above 0")]
    public void AMistakeNamesTheFileAndLine(string text, string message)
    {
        var fault = Assert.Throws<FormatException>(() => Parse(text));

        // Only the start is compared, so a message may go on with advice without breaking the row.
        Assert.StartsWith(message, fault.Message, StringComparison.Ordinal);
    }

    private static Level Parse(string text) => LevelScript.Parse(text, "Test.level");

    private sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector2 value) => 0;
    }
}
