using Voidlark.Data.Missions;
using Voidlark.Data.Packs;
using Voidlark.Data.Save;
using Voidlark.Framework.Console;
using Voidlark.Framework.SceneLoading;
using Voidlark.InGame.StartUp;
using Voidlark.Meta.Promotion;
using Voidlark.Services.Sound;
using Voidlark.UI.Popups;

namespace Voidlark.Content;

/// <summary>
/// What the logo scene sets up for the whole run: the sound, the scene loader with its cover and loading picture, the
/// player state with the notice of its troubles, the music that follows the scenes, the minute tick, and in a developer
/// run the testers' console.
/// </summary>
public static class Systems
{
    /// <summary>Above every screen and advert, so that a switch hides everything.</summary>
    public const int CoverOrder = 2000;

    /// <summary>A template, so that the sound manager can make copies of it for overlapping effects.</summary>
    private static readonly Template EffectSource = new("Effects", root =>
    {
        root.Add(new SoundSource());
        root.Add<EffectVoice>();
    });

    public static void Add(SceneObject scene)
    {
        AddSound(scene);
        AddLoader(scene);
        AddPlayerState(scene);
        if (App.Current.IsDeveloperMode)
            scene.Child("Console").Add(new IngameConsole { Font = Theme.Text, Surface = UIArt.Panel });
    }

    private static void AddSound(SceneObject scene)
    {
        var root = scene.Child("Sound");
        root.Add(new SoundManager
        {
            HomeBGSounds = Soundtrack.Home,
            IngameBGSounds = Soundtrack.Flight,
            BossBGSounds = Soundtrack.Boss,
            WinSound = Soundtrack.Victory,
            LoseSound = Soundtrack.Defeat,
            ClickEffect = SoundEffects.Click,
            AddItemEffect = SoundEffects.PickUp,
            ShipExplosionEffect = SoundEffects.Explosion,
            PlayerShotSounds =
            [
                .. SoundEffects.Shots.Select(shot => new SoundManager.PlayerShotSFXInfor(shot, 1, IsPlayOneShot: true, DeltaTime: 0.08f)),
            ],
            BackgroundMusic = root.Child("Music").Add(new SoundSource { Loop = true }),
            SoundEffect = EffectSource.Spawn(root).Require<SoundSource>(),
            PlayerSound = root.Child("Shots").Add(new SoundSource()),
        });
    }

    private static void AddLoader(SceneObject scene)
    {
        // The loader keeps this whole object for the run, and with it the listeners and what it shows.
        var root = scene.Child("Scene Loader");
        var canvas = root.UICanvas("Cover", CoverOrder).Owner;
        var loading = LoadingPicture(canvas);
        var cover = canvas.Cover("Fade").Owner.Add(new Image(UIArt.White) { Color = Color.Hex(0x02040c, 0), RaycastTarget = false });
        root.Add(new SceneLoader { Cover = cover, LoadingBackground = loading });
        root.Add<BackgroundSoundListener>();
        root.Add<GameTicker>();
    }

    /// <summary>
    /// The save blobs, the missions and the sale sequence, on one object kept for the run: its listeners load at wake
    /// and save at every pause, quit and scene switch, and the missions start even when a first launch skips home.
    /// </summary>
    private static void AddPlayerState(SceneObject scene)
    {
        var quests = GameResourceTable.Table<QuestData>(GameResourceTable.QuestsPath);
        var root = scene.Child("Player State");
        root.Add<SaveLoadListener>();
        root.Add<SaveTroubleNotice>();
        root.Add(new MissionListener { datas = quests.missions });
        root.Add(new MissionCompleListener { missionData = quests.missions.OfType<DailyMissionData>().FirstOrDefault() });
        root.Add<CheckSalePack>();
        root.Add<PromotionFeed>();
    }

    /// <summary>The lark on deep space, breathing, with the word beneath.</summary>
    private static SceneObject LoadingPicture(SceneObject canvas)
    {
        var picture = canvas.Cover("Loading").Owner;
        picture.Add(new Image(UIArt.White) { Color = Color.Hex(0x050a1a) });
        var emblem = picture.Box("Emblem", new Vector2(Theme.Units(24)), Alignment.Center, new Vector2(0, Theme.Units(4))).Owner;
        emblem.Add(new Image(Sprite.Load("logo#emblem")) { PreserveAspect = true, RaycastTarget = false });
        emblem.ScaleTo(new Vector2(1.08f), 0.7f).InRealTime().Eased(Ease.InOutSine).Looped(backAndForth: true);
        picture.Text(
            "LOADING",
            TextStyle.Caption with { Color = Theme.Accent },
            Theme.Units(40),
            Alignment.Center,
            new Vector2(0, -Theme.Units(12)));
        picture.SetActive(false);
        return picture;
    }
}
