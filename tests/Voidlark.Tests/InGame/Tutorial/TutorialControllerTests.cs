/*
 * Drives a TutorialController by hand and checks which steps it shows, when scripted drops fall
 * and how a step ends. Tutorial starts a tutorial game and adds a controller with made-up steps
 * and drops; Steps, Script and Enemy build its input, and Kill sends the death events that real
 * enemies would. The controller counts those kills within the current wave, and END_WAVE moves it
 * to the next. An open step changes the shared Time.Scale, which has to be back at 1 once the step
 * ends.
 */
using Voidlark.Data.Modes;
using Voidlark.Data.Seasons;
using Voidlark.Framework.Events;
using Voidlark.Framework.Managers;
using Voidlark.Framework.Pooling;
using Voidlark.InGame.Drops;
using Voidlark.InGame.Tutorial;

namespace Voidlark.Tests.InGame.Tutorial;

public sealed class TutorialControllerTests
{
    /// <summary>
    /// The order matters: Steps keeps it, and the timed test below picks SuperPower by its index,
    /// 2.
    /// </summary>
    private static readonly TutorialKey[] AllKeys = [TutorialKey.Ship, TutorialKey.PowerUp, TutorialKey.SuperPower, TutorialKey.ItemShip];

    /// <summary>
    /// Showing a step rules out itself and those listed before it. After ItemShip, SuperPower is
    /// refused; but SuperPower may come first, and then PowerUp is refused.
    /// </summary>
    [Theory]
    [InlineData("Ship PowerUp ItemShip SuperPower", "Ship PowerUp ItemShip")]
    [InlineData("None Ship Ship PowerUp", "Ship PowerUp")]
    [InlineData("SuperPower PowerUp", "SuperPower")]
    public void EachStepShowsOnceAndOnlyAfterTheStepsBeforeIt(string asked, string expected)
    {
        using var sortie = Tutorial(out var tutorial, Steps(AllKeys));
        var shown = new List<TutorialKey>();
        foreach (var key in asked.Split(' ').Select(Enum.Parse<TutorialKey>))
        {
            if (tutorial.ShowTutorial(key, null, null))
                shown.Add(key);
            // Called after a refusal too, when it has nothing to end. It makes sure that the next
            // refusal is not due to a step still open.
            tutorial.EndStepTutorial();
        }

        Assert.Equal(expected.Split(' ').Select(Enum.Parse<TutorialKey>), shown);
    }

    [Fact]
    public void AStepWithoutAnEntryIsNotShownAndTheShipStartsTheGameAtOnce()
    {
        // With a ship the fly-in asks for the Ship step. As that has no entry, play must begin
        // without a tap, and the index stays at -1, meaning that no step was shown.
        using var sortie = Tutorial(out var tutorial, Steps(TutorialKey.PowerUp), withShip: true);
        sortie.Host.RunUntil(() => GameManager.IsState(GameState.Playing), 10);
        Assert.Equal((-1, false), (tutorial.tutorialStepIndex, tutorial.isInStepTutorial));
    }

    [Fact]
    public void AScriptedDropFallsAtItsKillAndIsExplainedAtMidScreenUntilItIsTaken()
    {
        using var sortie = Tutorial(out var tutorial, Steps(AllKeys),
            [Script(2, TutorialKey.PowerUp), new Wave()]);
        var victim = Enemy(new Vector2(1.5f, 0.4f));

        // Kills are counted from zero, so a drop scripted for 2 falls at the third death: two
        // kills give nothing and the next one gives the item.
        Kill(victim, 2);
        Assert.Equal(0, PoolManager.CountSpawned(Sortie.PowerUp));
        Kill(victim, 1);
        var item = DropItemManager.Instance!.Owner.Children.Single(child => child.IsActive);
        Assert.Equal(new Vector2(1.5f, 0.4f), item.Position);
        Assert.False(tutorial.isInStepTutorial);

        sortie.Host.RunUntil(() => tutorial.isInStepTutorial, 5);
        // The step opens on the first frame in which the falling item is at or below y = 0, so it
        // can have passed the middle by no more than one frame's fall.
        Assert.InRange(item.Position.Y, -0.05f, 0);
        Assert.Equal((TutorialKey.PowerUp, 0.1f), ((TutorialKey)tutorial.tutorialStepIndex, Time.Scale));
        sortie.Host.Run(1);
        // The item keeps falling at a tenth of the speed while it is explained, so the focus has
        // to follow it and not stay where the step opened.
        Assert.Equal(item.Position, tutorial.focusContain!.Position);

        item.Get<ItemIngameController>()!.Destroy();
        Assert.Equal((false, 1f), (tutorial.isInStepTutorial, Time.Scale));

        // Kills of the second wave and after the last scripted one drop nothing, nor do they once the controller is off.
        EventDispatcher.Instance.Dispatch(EventKey.END_WAVE);
        // Five kills go past the scripted third one, so a drop would appear if the first wave's
        // script were still in force or the count ran on wrongly.
        Kill(victim, 5);
        // Moves beyond the two scripted waves; kills must then be ignored without reading past the
        // end of the array.
        EventDispatcher.Instance.Dispatch(EventKey.END_WAVE);
        Kill(victim, 5);
        Assert.DoesNotContain(DropItemManager.Instance.Owner.Children, child => child.IsActive);
        tutorial.Enabled = false;
        Assert.False(tutorial.hasAddListener);
    }

    [Fact]
    public void APickUpTakenBeforeMidScreenIsNeverExplained()
    {
        using var sortie = Tutorial(out var tutorial, Steps(AllKeys), [Script(0, TutorialKey.PowerUp)]);
        Kill(Enemy(new Vector2(0, 3)), 1);
        sortie.Host.Run(0.5f);
        // Taken after half a second, while still above the middle of the screen, so the wait for
        // mid-screen must be given up along with the item.
        DropItemManager.Instance!.Owner.Children.Single(child => child.IsActive).Get<ItemIngameController>()!.Destroy();
        sortie.Host.Run(10);
        Assert.Equal(-1, tutorial.tutorialStepIndex);
    }

    [Fact]
    public void AFrozenStepTimesOutOnRealTimeAndAnUntimedOneWaitsForTheTap()
    {
        var timed = Steps(AllKeys);
        // Steps makes new objects on each call, so this change stays within the test.
        timed[2].showDuration = 1;
        using var sortie = Tutorial(out var tutorial, timed);
        var completed = 0;

        tutorial.ShowTutorial(TutorialKey.SuperPower, null, () => completed++);
        // The step's time scale is 0, so game time stands still and only real time can bring it to
        // its end: open at 0.9 seconds, closed at 1.1.
        sortie.Host.Run(0.9f);
        Assert.Equal((true, 0f), (tutorial.isInStepTutorial, Time.Scale));
        sortie.Host.Run(0.2f);
        Assert.Equal((false, 1f, 1), (tutorial.isInStepTutorial, Time.Scale, completed));

        tutorial.ShowTutorial(TutorialKey.ItemShip, null, () => completed++);
        sortie.Host.Run(30);
        Assert.True(tutorial.isInStepTutorial);
        tutorial.EndStepTutorial();
        // The second call finds no open step and must not run the callback again; the count is 2,
        // one for each step shown.
        tutorial.EndStepTutorial();
        Assert.Equal(2, completed);
    }

    /// <summary>A tutorial game, with a ship only when asked for, so that no fly-in asks for the ship's step.</summary>
    private static Sortie Tutorial(out TutorialController tutorial, TutorialStep[] steps, Wave[]? drops = null, bool withShip = false)
    {
        // The flag is set before the launch, so the game already starts as a tutorial.
        var sortie = new Sortie(ModePlay.Tutorial, withShip: withShip, beforeLaunch: () => SeasonGameData.Instance.isInTutorial = true);
        tutorial = SceneObject.Create("Tutorial").Add(new TutorialController
        {
            tutorialSteps = steps,
            dropWave = drops ?? [],
            focusContain = SceneObject.Create("Focus"),
            highlightEffect = null,
        });
        return sortie;
    }

    /// <summary>
    /// A scale of 0 freezes the game during a step; PowerUp only slows it, so its item goes on
    /// falling.
    /// </summary>
    private static TutorialStep[] Steps(params TutorialKey[] keys) =>
        [.. keys.Select(key => new TutorialStep { key = key, text = $"{key}", timeScale = key == TutorialKey.PowerUp ? 0.1f : 0 })];

    private static Wave Script(int kill, TutorialKey key) =>
        new() { dropItems = [new() { item = Sortie.PowerUp, spawnPosition = kill, key = key }] };

    private static Marker Enemy(Vector2 position)
    {
        var enemy = SceneObject.Create("Enemy");
        enemy.Position = position;
        return enemy.Add<Marker>();
    }

    /// <summary>
    /// The same object may die several times, because the controller goes by the events and takes
    /// the drop's position from the component sent with them.
    /// </summary>
    private static void Kill(Component enemy, int times)
    {
        for (var kill = 0; kill < times; kill++)
            EventDispatcher.Instance.Dispatch(EventKey.ENEMYDEAD, enemy);
    }

    private sealed class Marker : Component;
}
