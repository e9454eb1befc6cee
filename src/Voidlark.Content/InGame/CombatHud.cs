using Voidlark.Framework.Buttons;
using Voidlark.InGame.Banners;
using Voidlark.InGame.Hud;
using Voidlark.InGame.StartItems;
using Voidlark.UI.Bars;
using Voidlark.UI.Hud;

namespace Voidlark.Content;

/// <summary>
/// The HUD of a fight on the in-game layer: the power meter at the top left, the endless lives at the top right, the
/// boss's bar and name below them, the wave banner and the fight's banners across the middle, and the bomb and shield
/// buttons of the slow-motion offer along the bottom edge.
/// </summary>
public static class CombatHud
{
    public static readonly Template<CombatPanel> Panel = new("Combat Panel", Build);

    /// <summary>The clips of the banners that cheer a cleared wave; one is drawn at random.</summary>
    public static readonly string[] Cheers = ["cleared", "well-done", "perfect"];

    public const string Warning = "warning";

    /// <summary>The banners that end a try-out, won or lost.</summary>
    public const string TryoutWon = "tryout-won";
    public const string TryoutLost = "tryout-lost";

    private const int Cells = ShipTables.ShipBulletLevels;

    /// <summary>A cell of the power meter and the gap after it, in reference pixels: at twelve cells the gap still shows.</summary>
    private const float CellWidth = 16, CellGap = 4, CellPitch = CellWidth + CellGap;

    /// <summary>An item button's side in reference pixels: no more than the band below the ship's lowest reach.</summary>
    private const float ItemSize = 60;

    /// <summary>Three seconds of blasts over the field, in which the ship cannot be hurt.</summary>
    public static readonly BombActiveItemData Bomb = new()
    {
        AssetName = "Bomb Item", name = "Bomb", bombDuration = 3, bomb = BombBlast.Template, numberBombEffect = 9,
    };

    public static readonly ShieldActiveItemData Shield = new() { AssetName = "Shield Item", name = "Shield", shieldDuration = 5 };

    private static readonly Template LifeView = new("Life", root =>
    {
        root.Add<UIRect>().SizeDelta = new Vector2(40);
        root.Add(new Image(Sprite.Load(HudLooks.Life)) { PreserveAspect = true, RaycastTarget = false });
    });

    private static CombatPanel Build(SceneObject root)
    {
        root.Add<UIRect>().Fill();
        var veil = root.Add<UIGroup>();
        Power(root);
        var pause = PauseButton(root);
        var lives = Lives(root);
        TryoutTag(root);
        var bar = BossBar(root);
        var name = BossName(root);
        Wave(root, Banners(root));
        Items(root);
        return root.Add(new CombatPanel
        {
            pauseButton = pause, lifeEndlessDisplayer = lives, bossHealthBar = bar, txtNameBoss = name, veil = veil,
        });
    }

    /// <summary>
    /// The icon, one cell a power level that the ship can reach and the level's number, in a row: the frame fits the
    /// cells shown, so a ship whose power stops at 4 has a meter of 4 cells, full when it reads "M".
    /// </summary>
    private static void Power(SceneObject root)
    {
        var frame = root.Box("Power", new Vector2(Cells * CellPitch + 96, 64), Alignment.TopLeft, new Vector2(16, -16)).Owner;
        frame.Add(new Image(Sprite.Load(HudLooks.PowerFrame)) { Type = ImageType.Sliced, RaycastTarget = false });
        frame.Add(new RowLayout
        {
            Padding = new Padding(14, 10, 0, 0), Spacing = 8, ChildAlignment = Alignment.Left, ControlChildWidth = false,
            ControlChildHeight = false,
        });
        frame.Add(new ContentSizeFitter { Horizontal = FitMode.Preferred });
        var icon = frame.Box("Icon", new Vector2(30, 40)).Owner
            .Add(new Image(Sprite.Load(HudLooks.PowerIcon)) { PreserveAspect = true, RaycastTarget = false });
        var row = frame.Box("Cells", new Vector2(Cells * CellPitch, 28)).Owner;
        row.Add(new RowLayout
        {
            Spacing = CellGap, ChildAlignment = Alignment.Left, ControlChildWidth = false, ControlChildHeight = false,
        });
        row.Add(new ContentSizeFitter { Horizontal = FitMode.Preferred });
        var off = Sprite.Load(HudLooks.PowerCellOff);
        var cells = Enumerable.Range(0, Cells)
            .Select(cell => row.Box($"Cell {cell + 1}", new Vector2(CellWidth, 28)).Owner.Add(new Image(off) { RaycastTarget = false }))
            .ToArray();
        var number = frame.Box("Level", new Vector2(40, 40)).Owner.Add(Texts.Styled("1", TextStyle.Number));
        // On the canvas a unit is a reference pixel: the sparkles rise from the row of cells, and stay out of its layout.
        var glowBox = row.Box("Super Power", new Vector2(Cells * CellPitch, 28), Alignment.Left);
        glowBox.Owner.Add(new LayoutElement { IgnoreLayout = true });
        var glow = glowBox.Owner.Add(new ParticleEmitter(Sprite.Load(EffectLooks.Sparkle))
        {
            PlayOnEnable = false, Loop = true, Rate = 18, Duration = 1, Area = new Vector2(Cells * CellPitch, 28), Speed = (12, 36),
            Size = (10, 20), Lifetime = (0.4f, 0.8f),
            StartColor = Theme.Reward,
        });
        // The number and its letters ("M" at the top, "S" in super power) are the meter's own words; the word beside the
        // frame says what they count. It keeps level with the meter, clear of the boss bar below.
        frame.Text("POWER", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink, Alignment = Alignment.Left }, 120,
            Alignment.Right, new Vector2(128, 0)).Owner.Add(new LayoutElement { IgnoreLayout = true });
        frame.Add(new PowerLevelDisplayer
        {
            spActiveBar = Sprite.Load(HudLooks.PowerCellOn), spInactiveBar = off, txtNumberLevel = number, imgBars = cells,
            imgIconPower = icon, superPowerEffect = glow,
        });
    }

    private static ButtonBase PauseButton(SceneObject root)
    {
        var box = root.Box("Pause", new Vector2(72), Alignment.TopRight, new Vector2(-16, -16)).Owner;
        box.Add(new Image(Sprite.Load(HudLooks.Pause)) { PreserveAspect = true });
        return box.Add<Button>().Pressable(once: false);
    }

    /// <summary>Left of the pause button.</summary>
    private static LifeEndlessDisplayer Lives(SceneObject root)
    {
        var row = root.Box("Lives", new Vector2(3 * 44, 44), Alignment.TopRight, new Vector2(-104, -30)).Owner;
        row.Add(new RowLayout { Spacing = 4, ChildAlignment = Alignment.Right, ControlChildWidth = false, ControlChildHeight = false });
        return row.Add(new LifeEndlessDisplayer { lifeViewTemplate = LifeView, container = row });
    }

    /// <summary>
    /// Between the power meter and the pause button, where the endless lives would be: a try-out has none. The craft's
    /// name under the word says what is lent.
    /// </summary>
    private static void TryoutTag(SceneObject root)
    {
        var stage = root.Box("Try-out", new Vector2(220, 64), Alignment.TopRight, new Vector2(-104, -16)).Owner;
        var plate = stage.Cover("Plate").Owner;
        plate.Add(new Image(Sprite.Load(HudLooks.PowerFrame)) { Type = ImageType.Sliced, RaycastTarget = false });
        plate.Text(
            "TRY-OUT",
            TextStyle.Caption with { Font = Theme.Display, Color = Theme.Accent },
            200,
            Alignment.Top,
            new Vector2(0, -6));
        var craft = plate.Text("", TextStyle.Caption with { Font = Theme.Display, Color = Theme.Ink }, 200, Alignment.Bottom,
            new Vector2(0, 8));
        plate.SetActive(false);
        stage.Add(new TryoutTag { Plate = plate, Craft = craft });
    }

    /// <summary>Reference pixels from the top of the screen down to the boss bar, and its height.</summary>
    private const float BossBarDrop = 96;
    private const float BossBarHeight = 40;

    /// <summary>The world height of the boss bar's lower edge in an unshifted view: a boss keeps below it.</summary>
    public static float BossBarFloor => Camera.HalfHeight - ((BossBarDrop + BossBarHeight) * Camera.View.Size.Y / Camera.ScreenSize.Y);

    private static BossHealthBar BossBar(SceneObject root)
    {
        var bar = root.Box("Boss Bar", new Vector2(560, BossBarHeight), Alignment.Top, new Vector2(0, -BossBarDrop)).Owner;
        bar.Add(new Image(Sprite.Load(HudLooks.BossBarFrame)) { Type = ImageType.Sliced, RaycastTarget = false });
        var lag = Fill(bar, "Lag", new Color(1, 0.85f, 0.85f, 0.7f));
        var real = Fill(bar, "Health", Color.White);
        return bar.Add(new BossHealthBar { ImgCurrentHpLerp = lag, ImgCurrentHpReal = real });
    }

    private static UIRect Fill(SceneObject bar, string name, Color color)
    {
        var fill = bar.Box(name, new Vector2(480, 16), Alignment.Left, new Vector2(40, 0));
        fill.Owner.Add(new Image(Sprite.Load(HudLooks.BossBarFill)) { Type = ImageType.Sliced, Color = color, RaycastTarget = false });
        return fill;
    }

    private static Label BossName(SceneObject root)
    {
        var plate = root.Box("Boss Name", new Vector2(420, 88), Alignment.Top, new Vector2(0, -160)).Owner;
        plate.Add(new Image(Sprite.Load(HudLooks.BossName)) { Type = ImageType.Sliced, RaycastTarget = false });
        var text = plate.Cover("Name").Owner;
        return text.Add(Texts.Styled("", TextStyle.Heading));
    }

    /// <summary>
    /// Where every banner of a fight shows, one at a time: above the ship, below the top bar and the tutorial's captions.
    /// </summary>
    private static readonly Vector2 BannerPlace = new(0, 80);

    private static void Wave(SceneObject root, StatusController banners)
    {
        var banner = root.Box("Wave", new Vector2(480, 104), Alignment.Center, BannerPlace with { X = 1000 }).Owner;
        banner.Add(new Image(Sprite.Load(HudLooks.WaveBanner)) { RaycastTarget = false });
        var text = banner.Cover("Text").Owner.Add(Texts.Styled("", TextStyle.Heading));
        banner.Add(new WaveDisplay { txtWaveDisplay = text, banners = banners });
    }

    private static StatusController Banners(SceneObject root)
    {
        var stage = root.Box("Banners", new Vector2(720, 240), Alignment.Center, BannerPlace).Owner;
        var rig = stage.Add<Rig>();
        Banner(stage, rig, Warning, HudLooks.WarningBanner, new Vector2(720, 180), "WARNING", Theme.Danger, 2.6f);
        string[] words = ["WAVE CLEARED", "WELL DONE", "PERFECT"];
        for (var i = 0; i < Cheers.Length; i++)
            Banner(
                stage,
                rig,
                Cheers[i],
                HudLooks.ClearedBanners[i],
                i == 2 ? new Vector2(480, 240) : new Vector2(640, 140),
                words[i],
                Theme.Reward,
                1.8f);
        var status = stage.Add(new StatusController { anim = rig, animNames = Cheers, warningBoss = Warning });
        // A try-out's end holds its banner until home loads: 4 s after a win, 1 s after a loss.
        Banner(stage, rig, TryoutWon, HudLooks.ClearedBanners[0], new Vector2(640, 140), "TRY-OUT COMPLETE", Theme.Reward, 3, hold: true);
        Banner(stage, rig, TryoutLost, HudLooks.WarningBanner, new Vector2(720, 180), "TRY-OUT OVER", Theme.Danger, 3, hold: true);
        stage.Add(new TryoutBanner { Anim = rig, WonClip = TryoutWon, LostClip = TryoutLost, Banners = status });
        return status;
    }

    /// <summary>
    /// A banner rests faded out; its clip swells it in, holds it and, unless it is to <paramref name="hold"/>, lets it go.
    /// </summary>
    private static void Banner(
        SceneObject stage, Rig rig, string clip, string art, Vector2 size, string words, Color color, float seconds, bool hold = false)
    {
        var banner = stage.Box(clip, size).Owner;
        banner.Add(new Tint { Alpha = 0 });
        banner.Add(new Image(Sprite.Load(art)) { RaycastTarget = false });
        banner.Cover("Words").Owner.Add(Texts.Styled(words, TextStyle.Title)).Color = color;
        rig.Clip(clip, seconds).Fade(banner, 0, 1, 1, 1, 1, 1, hold ? 1 : 0).Scale(banner, 1.6f, 1, 1, 1, 1, 1, hold ? 1 : 1.1f);
    }

    /// <summary>
    /// The bomb and the shield side by side in the band along the bottom edge, below the lowest the ship's middle may be
    /// dragged (<see cref="Combat.Player.PlayerMoveBase.TopMargin"/> from the edge, as at the top), so that they never stand over where
    /// the ship flies, however far into a corner it goes.
    /// </summary>
    private static void Items(SceneObject root)
    {
        var dock = root.Box("Items", new Vector2(2 * ItemSize + 12, ItemSize), Alignment.BottomRight, new Vector2(-16, 4)).Owner;
        var controller = dock.Add(new ItemController());
        var bomb = Button(dock, "Bomb", HudLooks.Bomb, new Vector2(-(ItemSize + 12) / 2, 0));
        var shield = Button(dock, "Shield", HudLooks.Shield, new Vector2((ItemSize + 12) / 2, 0));
        controller.activeItems = [
            bomb.Owner.Parent!.Add(new BombActiveItemView { itemController = controller, btnClick = bomb, bombData = Bomb }),
            shield.Owner.Parent!.Add(new ShieldActiveView { itemController = controller, btnClick = shield, shieldData = Shield }),
        ];
    }

    private static ButtonBase Button(SceneObject dock, string name, string art, Vector2 offset)
    {
        var slot = dock.Box(name, new Vector2(ItemSize), Alignment.Center, offset).Owner;
        var face = slot.Cover("Button").Owner;
        var image = face.Add(new Image(Sprite.Load(art)) { PreserveAspect = true });
        return face.Add(new ButtonBase { Background = image });
    }
}
