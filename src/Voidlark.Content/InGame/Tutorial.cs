using Voidlark.Framework.Buttons;
using Voidlark.InGame.Tutorial;

namespace Voidlark.Content;

/// <summary>
/// The first flight's guidance: a caption with its "Got it" button near the top of the screen, and in the field a ring,
/// an arrow and a pointing hand that follow what is being explained. The script drops a power core in the first wave,
/// a super power in the second and a new ship in the third, each explained once it has fallen to mid-screen.
/// </summary>
public static class Tutorial
{
    public const string ShipText = "Press anywhere and drag to fly. Your ship fires by itself.";
    public const string PowerUpText = "Catch the power core: every one makes your guns stronger.";
    public const string SuperPowerText = "Super power! Catch it to fire at full strength for a few seconds.";
    public const string ItemShipText = "A new ship! Catch it to fly it for the rest of the flight.";

    /// <summary>Above the ship, the enemies and their bullets.</summary>
    private const int FocusDrawOrder = 50;

    /// <summary>Above the game's own interface, below the popups.</summary>
    private const int CanvasOrder = Layers.IngameOrder + 5;

    /// <summary>A pick-up is explained at a tenth of the game's pace, for four seconds of real time.</summary>
    private const float ItemPace = 0.1f;

    private const float ItemSeconds = 4;

    /// <summary>
    /// Long enough to read the first words of the game at leisure; a player who neither taps nor reads is still not kept
    /// on a frozen screen for ever.
    /// </summary>
    private const float ShipSeconds = 15;

    public static TutorialController Add(SceneObject scene)
    {
        var (focus, highlight, hand) = Focus(scene);
        var (panel, caption, tap) = Caption(scene);
        return scene.Child("Tutorial").Add(new TutorialController
        {
            tutorialSteps = Steps,
            dropWave = Drops,
            focusContain = focus,
            highlightEffect = highlight,
            imgHand = hand,
            description = panel,
            txtDescription = caption,
            btnTap = tap,
        });
    }

    public static TutorialStep[] Steps =>
    [
        new() { key = TutorialKey.Ship, text = ShipText, timeScale = 0, showDuration = ShipSeconds, useHand = true },
        new() { key = TutorialKey.PowerUp, text = PowerUpText, timeScale = ItemPace, showDuration = ItemSeconds, useHand = true },
        new() { key = TutorialKey.SuperPower, text = SuperPowerText, timeScale = ItemPace, showDuration = ItemSeconds, useHand = true },
        new() { key = TutorialKey.ItemShip, text = ItemShipText, timeScale = ItemPace, showDuration = ItemSeconds, useHand = true },
    ];

    /// <summary>One entry to a wave of the tutorial level.</summary>
    public static Wave[] Drops =>
    [
        new() { dropItems = [new() { item = Pickups.PowerUp, spawnPosition = 1, key = TutorialKey.PowerUp }] },
        new()
        {
            dropItems =
            [
                new() { item = Pickups.SuperPower, spawnPosition = 2, key = TutorialKey.SuperPower },
                new() { item = Pickups.PowerUp, spawnPosition = 4 },
            ],
        },
        new() { dropItems = [new() { item = Pickups.Ships[1], spawnPosition = 1, key = TutorialKey.ItemShip }] },
    ];

    private static (SceneObject Focus, ParticleEmitter Highlight, SceneObject Hand) Focus(SceneObject scene)
    {
        var focus = scene.Child("Tutorial Focus");
        focus.DrawOrder = FocusDrawOrder;
        focus.Child("Ring").Add(new SpriteView(Sprite.Load(TutorialLooks.Ring)) { Blend = Blend.Additive, Color = Theme.Accent });
        var highlight = focus.Add(new ParticleEmitter(Sprite.Load(TutorialLooks.Spark))
        {
            Loop = true, Duration = 1, Rate = 24, RealTime = true, PlayOnEnable = false, Attached = true,
            Lifetime = (0.5f, 0.9f), Radius = (0.7f, 0.8f), Speed = (0.2f, 0.5f), Size = (0.08f, 0.16f), Growth = 0.2f,
        });
        var arrow = focus.Child("Arrow", new Vector2(0, 1.2f));
        arrow.Add(new SpriteView(Sprite.Load(TutorialLooks.Arrow)) { Blend = Blend.Additive, Color = Theme.Accent });
        arrow.LocalScale = new Vector2(0.6f);
        var hand = focus.Child("Hand", new Vector2(0.15f, -0.85f));
        hand.Add(new SpriteView(Sprite.Load(TutorialLooks.Hand)));
        hand.LocalScale = new Vector2(0.8f);
        hand.SetActive(false);
        focus.SetActive(false);
        return (focus, highlight, hand);
    }

    private static (SceneObject Panel, Label Caption, ButtonBase Tap) Caption(SceneObject scene)
    {
        var canvas = scene.UICanvas("Tutorial Layer", CanvasOrder).Owner;
        var panel = canvas.Panel("Caption", new Vector2(600, 248), Alignment.Top, new Vector2(0, -Theme.Units(20))).Owner;
        var caption = panel.Text("", TextStyle.Body, 536, Alignment.Top, new Vector2(0, -Theme.Units(4)));
        var tap = panel.MainButton("Got it", 240, Alignment.Bottom, new Vector2(0, Theme.Units(3))).Pressable(once: false);
        tap.Owner.SetActive(false);
        panel.SetActive(false);
        return (panel, caption, tap);
    }
}

/// <summary>The tutorial's pictures: the hand points up with its fingertip at its origin; the rest are pale, to be tinted.</summary>
public static class TutorialLooks
{
    public const string Hand = "tutorial/guide#hand";
    public const string Ring = "tutorial/guide#ring";
    public const string Arrow = "tutorial/guide#arrow";
    public const string Spark = "tutorial/guide#spark";
}
