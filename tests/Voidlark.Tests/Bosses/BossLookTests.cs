using Voidlark.Combat.Bosses;
using Voidlark.Combat.Bullets;
using Voidlark.Content;
using Voidlark.Tests.Combat;

namespace Voidlark.Tests.Bosses;

public sealed class BossLookTests
{
    private static readonly string[] Bosses = [.. Enumerable.Range(1, 12).Select(n => $"Boss{n:00}")];

    private static readonly string[] Shooters = [.. Bosses, "Mini01", "Mini02", "Mini03", "Mini04", "Twins", "Mini05", "Mini06", "Mini07"];

    /// <summary>
    /// The gantry is left out: its lasers sweep from its launchers, and any lower than it hangs its hard fight cannot be
    /// dodged, so the top of its frame reaches a little way up into the bar.
    /// </summary>
    public static TheoryData<string> BossNames => [.. Bosses.Where(name => name != "Boss09")];

    private static readonly string[] Warned = [.. Bosses, "Mini01", "Mini02", "Mini05", "Mini07"];

    /// <summary>Each warned fighter on each difficulty, easy (0) first: a harder one rests less between its patterns.</summary>
    public static TheoryData<string, int> Fighters
    {
        get
        {
            var data = new TheoryData<string, int>();
            foreach (var name in Warned)
            {
                for (var difficulty = 0; difficulty < 3; difficulty++)
                    data.Add(name, difficulty);
            }
            return data;
        }
    }

    /// <summary>
    /// The warning comes in the rotation's wait, so even a pattern with no lead-in of its own is warned of before it
    /// starts.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_pattern_shows_its_warning_before_it_starts(string name, int difficulty)
    {
        using var field = new Battlefield();
        var fighter = Fight(field, name, difficulty);
        var rig = fighter.Owner.GetAllInChildren<Rig>().First(rig => rig.Has("Warning 0"));
        var patterns = fighter.Owner.Require<BossAttack>().attackInfors.ToArray();
        var warned = new HashSet<int>();
        var (steps, warnedAt, playing) = (0, -1, (string?)null);
        for (var i = 0; i < patterns.Length; i++)
        {
            var index = i;
            patterns[i].AddListenStartAttack(_ =>
            {
                // Played on track 2, above the patterns' own clips, and at least half a second ahead.
                if (rig.ClipOn(2) == $"Warning {index}" && warnedAt >= 0 && steps - warnedAt >= Time.StepsPerSecond / 2)
                    warned.Add(index);
                warnedAt = -1;
            });
        }

        field.Host.RunUntil(() =>
        {
            steps++;
            var now = rig.ClipOn(2);
            if (now is not null && now != playing)
                warnedAt = steps;
            playing = now;
            return warned.Count == patterns.Length;
        }, timeout: 90);
    }

    /// <summary>Each fighter fires a family of its own: no look that one fires is fired by another.</summary>
    [Fact]
    public void No_two_fighters_fire_a_look_alike()
    {
        var fired = Shooters.ToDictionary(name => name, Looks);
        foreach (var (name, looks) in fired)
        {
            var others = fired.Where(other => other.Key != name).SelectMany(other => other.Value).ToHashSet();
            Assert.True(looks.Count > 0 && !looks.Overlaps(others),
                $"{name} fires what others fire too: {string.Join(", ", looks.Intersect(others))}");
        }
    }

    [Theory]
    [InlineData(3.4f, 1)]
    [InlineData(-3.4f, -1)]
    public void Turrets_turn_after_the_ship_within_their_reach(float shipX, int sign)
    {
        using var field = new Battlefield();
        Battlefield.Ship(new Vector2(shipX, -4));
        var boss = Boss01.Templates[1].Spawn();
        field.Loader.enemies.Add(boss);
        field.Host.Run(8);
        var turrets = boss.Owner.GetAllInChildren<PartAim>().ToArray();
        Assert.Equal(2, turrets.Length);
        Assert.All(turrets, turret => Assert.InRange(turret.Owner.LocalAngle * sign, 5, turret.reach + 0.01f));
    }

    /// <summary>
    /// The hull's picture, frame and all, as the boss flies its rounds. The parts hang inside the hull's frame but for the
    /// tips of arms and turrets, whose frames grow as they turn, and the glows and flames may reach over.
    /// </summary>
    [Theory]
    [MemberData(nameof(BossNames))]
    public void Bosses_keep_below_the_boss_bar_and_inside_the_screen(string name)
    {
        using var field = new Battlefield();
        var boss = Fight(field, name);
        field.Host.Run(9);
        for (var step = 0; step < 60 * 20; step += 5)
        {
            field.Host.Run(5f / 60);
            var bounds = boss.Owner.GetAllInChildren<SpriteView>().First(view => view.Owner.Name == "Hull").Bounds;
            Assert.True(bounds.Max.Y <= CombatHud.BossBarFloor,
                $"{name}'s hull reaches {bounds.Max.Y:0.000} at {boss.Owner.Position}, over the bar at {CombatHud.BossBarFloor:0.00}");
            Assert.True(bounds.Min.X >= -Camera.HalfWidth && bounds.Max.X <= Camera.HalfWidth,
                $"{name}'s hull spans {bounds.Min.X:0.00} to {bounds.Max.X:0.00} at {boss.Owner.Position}");
        }
    }

    /// <summary>The bullet pictures that a fighter fires in its first 40 seconds.</summary>
    private static HashSet<string> Looks(string name)
    {
        using var field = new Battlefield();
        if (name == "Twins")
        {
            Battlefield.Ship(new Vector2(0, -4));
            Twins.Templates[1].Spawn();
        }
        else
        {
            Fight(field, name);
        }

        var looks = new HashSet<string>();
        for (var step = 0; step < 60 * 40; step++)
        {
            field.Host.Step();
            if (step % 10 != 0)
                continue;
            foreach (var child in field.Graphics.Owner.Children)
            {
                if (child.IsActive && child.Get<BulletBase>() is not null && child.GetInChildren<SpriteView>()?.Sprite is { } sprite)
                    looks.Add(sprite.Name);
            }
        }

        return looks;
    }

    /// <summary>The fighter on a difficulty from easy (0), normal unless one is given, against a ship held below it.</summary>
    private static PartAssembly Fight(Battlefield field, string name, int difficulty = 1)
    {
        Battlefield.Ship(new Vector2(0, -4));
        var fighter = BossFightTests.Template(name, difficulty).Spawn().Require<PartAssembly>();
        field.Loader.enemies.Add(fighter);
        return fighter;
    }
}
