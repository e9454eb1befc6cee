using Voidlark.Data;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Widgets;
using Voidlark.Home.Modes;

namespace Voidlark.Content;

/// <summary>
/// The campaign page: a tall map that scrolls by drag and wheel, its route winding up through the sectors, one
/// waypoint for each level of the table and level 1 at the bottom.
/// </summary>
public static class StoryPage
{
    private const float Spacing = 250;
    private const float Margin = 220;
    private const float Swing = 190;

    /// <summary>The game's own sectors, each ending with the level where its boss is met.</summary>
    private const int SectorSize = BossWaves.LevelsPerSector;

    private static readonly float StarsWidth = Theme.Units(12.5f);

    /// <summary>The band over the map that holds the star count, with a unit's gap above and below it.</summary>
    private static readonly float StripHeight = Theme.Units(9);

    public static readonly Template<StoryPanel> Template = new("Campaign", Build);

    private static readonly Template<LevelDisplayer> Node = new("Level", BuildNode);
    private static readonly Template Step = new("Step", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(24);
        Pin(root.Get<UIRect>()!);
        root.Add(new Image(MapArt.Step) { RaycastTarget = false });
    });

    /// <summary>
    /// The route's points in the map's own space, measured up from its bottom centre: a wide weave, one level a step higher.
    /// </summary>
    public static IReadOnlyList<Vector2> Waypoints(int levels) =>
        [.. Enumerable.Range(0, levels).Select(index => new Vector2(Swing * MathF.Sin(index * 0.9f), Margin + index * Spacing))];

    private static StoryPanel Build(SceneObject root)
    {
        var content = root.Page();
        content.Get<UIRect>()!.OffsetMax = new Vector2(0, -HomePages.TopInset - ModePage.BarHeight - Theme.Units(2));
        var levels = GameResource.Instance.levelCollection.levels.Count;
        var points = Waypoints(levels);

        // Below a strip of its own for the star count, so that no level scrolls under the count.
        var viewport = content.Cover("Map");
        viewport.OffsetMax = new Vector2(0, -StripHeight);
        var view = viewport.Owner;
        view.Add(new Image { Color = Color.Hex(0, 0) });
        view.Add<RectMask>();
        var map = view.Child("Route").Add<UIRect>();
        (map.AnchorMin, map.AnchorMax, map.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
        map.SizeDelta = new Vector2(0, 2 * Margin + Math.Max(0, levels - 1) * Spacing);
        Sectors(map.Owner, levels);
        var scroll = view.Add(new ScrollView { Content = map, Vertical = true, Horizontal = false, WheelStep = 120 });

        var marker = map.Owner.Child("Selected").Add<UIRect>().Owner;
        marker.Get<UIRect>()!.SizeDelta = new Vector2(170);
        marker.Add(new Image(MapArt.Marker) { RaycastTarget = false });
        marker.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.08f),
            Duration = 0.8f,
        });
        var newest = Effect(map.Owner, "Newest", MapArt.Newest);
        var newestBoss = Effect(map.Owner, "Newest boss", MapArt.NewestBoss);

        var stars = content.Box(
            "Stars",
            new Vector2(StarsWidth, StripHeight - Theme.Units(2)),
            Alignment.TopLeft,
            new Vector2(Theme.Units(1), -Theme.Units(1))).Owner;
        stars.Add(new Image(UIArt.Panel) { Type = ImageType.Sliced, Color = Color.Hex(0x0a1030, 0.8f), RaycastTarget = false });
        stars.Picture("Icon", MapArt.StarFilled, Theme.Units(4), Alignment.Left, new Vector2(Theme.Units(1), 0));
        var total = stars.Text(
            "0",
            TextStyle.Number with { Size = 26 },
            Theme.Units(7),
            Alignment.Right,
            new Vector2(-Theme.Units(0.5f), 0));

        DragHint(content, scroll);

        var creator = root.Add(new LevelCreator
        {
            waypoints = points, stepDistance = 60, template = Node, stepTemplate = Step, layout = map, scrollRect = scroll,
        });
        var (show, hide) = root.PageMotion();
        return root.Add(new StoryPanel
        {
            ShowAnimation = show, HideAnimation = hide,
            levelCreator = creator, selectGraphic = marker, maxUnlockGraphic = newest, maxUnlockGraphicBoss = newestBoss,
            totalStarCollected = total,
            smallUnlockCricle = MapArt.SmallOpen, bigUnlockCricle = MapArt.BigOpen,
            smallBossLockCricle = MapArt.SmallBossShut, bigBossLockCricle = MapArt.BigBossShut,
            smallBossUnlockCricle = MapArt.SmallBossOpen, bigBossUnlockCricle = MapArt.BigBossOpen,
            bossLockIcon = MapArt.BossShut, bossUnlockIcon = MapArt.BossOpen, stepHighlight = MapArt.StepLit,
            miniBossLockIcon = MapArt.MiniBossShut, miniBossUnlockIcon = MapArt.MiniBossOpen,
        });
    }

    /// <summary>
    /// A note in the strip over the map, across from the star count, on the map's first showing in a run: clear of the
    /// sector names and levels below. It goes by itself after a few seconds, or at once when tapped, and stays gone.
    /// Once the player has dragged the map it is never shown again.
    /// </summary>
    private static void DragHint(SceneObject content, ScrollView scroll)
    {
        var hint = content.Box(
            "Hint",
            new Vector2(Theme.Units(44), StripHeight - Theme.Units(2)),
            Alignment.TopRight,
            new Vector2(-Theme.Units(1), -Theme.Units(1))).Owner;
        hint.Add(new Image(UIArt.Field) { Type = ImageType.Sliced, Color = Color.Hex(0x0a1030, 0.85f) });
        hint.Text("DRAG TO SCROLL THE MAP", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Muted }, Theme.Units(42));
        hint.Add(new AutoVisible { TimeOut = 4 });
        hint.Add(new MapScrollHint { Scroll = scroll });
        hint.Add(new ButtonBase { ClickScale = 1 }).OnClick.AddAuthored(hint.Add<AutoInvisible>().Disable);
    }

    /// <summary>
    /// Every six levels a new sector: a faint wash of colour, soft at its edges, a rule where it begins and its name
    /// above the rule at the map's right edge, clear of the star count at the left.
    /// </summary>
    private static void Sectors(SceneObject map, int levels)
    {
        for (var sector = 0; sector * SectorSize < levels; sector++)
        {
            var band = map.Child($"Sector {sector + 1}").Add<UIRect>();
            (band.AnchorMin, band.AnchorMax, band.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 0));
            var from = sector == 0 ? 0 : Margin + (sector * SectorSize - 0.5f) * Spacing;
            var to = Math.Min(Margin + ((sector + 1) * SectorSize - 0.5f) * Spacing, 2 * Margin + (levels - 1) * Spacing);
            band.AnchoredPosition = new Vector2(0, from);
            band.SizeDelta = new Vector2(0, to - from);
            band.Owner.Add(new Image(MapArt.Band)
            {
                Color = sector % 2 == 0 ? Color.Hex(0x2a5ad0, 0.26f) : Color.Hex(0x8a2ad0, 0.26f), RaycastTarget = false,
            });
            // A faint rule where the sector begins, so that its name reads as the heading of the band above it.
            if (sector > 0)
            {
                band.Owner.Band("Rule", Theme.Grid / 2, atTop: false, Theme.Units(4)).Owner
                    .Add(new Image(UIArt.Divider) { Color = Color.Hex(0xffffff, 0.5f), RaycastTarget = false });
            }

            // Inset to end inside the span of a dialog (720 px less its width, halved), so a popup over the map hides
            // the whole name rather than leaving its last letters beside the panel.
            band.Owner.Text(
                $"SECTOR {sector + 1}",
                TextStyle.Caption with { Font = Theme.Display, Color = Theme.Muted },
                Theme.Units(20),
                Alignment.BottomRight,
                new Vector2(-((720 - Dialogs.Width) / 2 + Theme.Units(2)), Theme.Units(2))).Alignment = Alignment.Right;
        }
    }

    private static SceneObject Effect(SceneObject map, string name, Sprite sprite)
    {
        var effect = map.Child(name).Add<UIRect>().Owner;
        effect.Get<UIRect>()!.SizeDelta = new Vector2(190);
        effect.Add(new Image(sprite) { RaycastTarget = false, Blend = Blend.Additive });
        effect.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = new Vector2(0.9f), ScaleTo = new Vector2(1.1f),
            Duration = 1.1f,
        });
        effect.SetActive(false);
        return effect;
    }

    /// <summary>Placed by its centre, from the map's bottom centre.</summary>
    private static void Pin(UIRect rect) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0.5f));

    private static readonly TextStyle LockedNumber = TextStyle.Number with { Size = 40, Color = Theme.Muted };

    private static void LockMark(SceneObject parent, float size, Alignment pin = Alignment.Center, Vector2 offset = default) =>
        parent.Box("Lock", new Vector2(size), pin, offset).Owner
            .Add(new Image(UIArt.Icon("lock")) { Color = Theme.Muted, PreserveAspect = true, RaycastTarget = false });

    /// <summary>
    /// A waypoint: the halo, the ring with the level's number or the boss's face, the lock, and three stars below on a plate. A boss
    /// level keeps its face alone in the ring, with the number on a badge beside it; a locked one shows its number muted.
    /// </summary>
    private static LevelDisplayer BuildNode(SceneObject root)
    {
        var rect = root.Add<UIRect>();
        rect.SizeDelta = new Vector2(130);
        Pin(rect);
        var big = root.Box("Halo", new Vector2(210)).Owner.Add(new Image { RaycastTarget = false });
        var small = root.Box("Ring", new Vector2(120)).Owner.Add(new Image(MapArt.SmallShut));
        small.Owner.Add(new IEScaleTo
        {
            AutoRun = true, Loop = true, Type = IEScaleTo.ScaleType.Flicker, ScaleFrom = Vector2.One, ScaleTo = new Vector2(1.12f),
            Duration = 0.7f, Enabled = false,
        });
        var icon = root.Box("Boss", new Vector2(64), Alignment.Center, new Vector2(0, 6)).Owner
            .Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // White on the blue ring: the gold of other numbers is lost on it.
        var number = root.Text("1", TextStyle.Number with { Size = 40, Color = Theme.Ink }, 120, Alignment.Center);
        // A boss level's number sits on a badge at the ring's upper right, off the boss's face; locked, the badge
        // holds it muted over a small lock.
        var plate = root.Box("Boss badge", new Vector2(50), Alignment.Center, new Vector2(46, 42)).Owner;
        plate.Add(new Image(UIArt.RoundButton) { RaycastTarget = false });
        var bossNumber = plate.Text("1", TextStyle.Number with { Size = 26 }, 50, Alignment.Center);
        var bossLock = plate.Cover("Lock").Owner;
        var bossLockedNumber = bossLock.Text("1", LockedNumber with { Size = 22 }, 50, Alignment.Center, new Vector2(0, 6));
        LockMark(bossLock, 16, Alignment.Bottom, new Vector2(0, 6));
        plate.SetActive(false);
        // A locked level shows its number muted, with the lock on a badge where a boss's number stands.
        var locked = root.Cover("Lock").Owner;
        var lockedNumber = locked.Text("1", LockedNumber, 120, Alignment.Center);
        var badge = locked.Box("Badge", new Vector2(44), Alignment.Center, new Vector2(44, 40)).Owner;
        badge.Add(new Image(UIArt.RoundButton) { RaycastTarget = false });
        LockMark(badge, 24);
        var row = root.Box("Stars", new Vector2(120, 36), Alignment.Bottom, new Vector2(0, -30)).Owner;
        // The route's dots lie beneath the nodes: the stars' own dark plate hides any that passes under them.
        row.Box("Plate", new Vector2(136, 44), Alignment.Center, new Vector2(0, -2)).Owner
            .Add(new Image(UIArt.Panel) { Type = ImageType.Sliced, Color = Color.Hex(0x0a1030), RaycastTarget = false });
        Image[] stars = [.. Enumerable.Range(0, 3).Select(index =>
            row.Picture($"Star {index + 1}", MapArt.Star, 34, Alignment.Center, new Vector2((index - 1) * 38, index == 1 ? -6 : 0)))];
        var button = root.Add(new ButtonBase { Background = small });
        return root.Add(new LevelDisplayer
        {
            levelText = number, stars = stars, starFilled = MapArt.StarFilled, locked = locked, selectButton = button,
            icon = icon, smallCicle = small, bigCicle = big, bossPlate = plate, bossLevelText = bossNumber, bossLocked = bossLock,
            lockedLevelTexts = [lockedNumber, bossLockedNumber],
        });
    }
}
