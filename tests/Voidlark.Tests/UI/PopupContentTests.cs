/*
 * Builds the popup templates of both scenes without showing them, and checks the structure that
 * the popup code relies on: one template per class, transitions that ignore the time scale, and
 * slider ranges. A template that breaks one of these rules fails here by name, not later in play.
 */
using Voidlark.Content;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;
using Voidlark.UI.Settings;
using Voidlark.UI.Tabs;

namespace Voidlark.Tests.UI;

/// <summary>What the popups' code expects of their screens, checked on every template that a scene lists.</summary>
public sealed class PopupContentTests
{
    public static TheoryData<string> Scenes => ["Home", "GamePlay"];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachPopupClassHasOneTemplateAndMovesOnRealTime(string scene)
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var templates = scene == "Home" ? PopupCatalog.Home : PopupCatalog.GamePlay;
        // Popups are asked for by type, as in Show<T>, so two templates of one class could not be
        // told apart.
        Assert.Equal(templates.Count, templates.Select(template => template.ComponentType).Distinct().Count());
        foreach (var template in templates)
        {
            var root = template.Untyped.Build();
            Assert.Equal(template.ComponentType, root.Require<Frame>().GetType());
            // Popups open over a frozen game, where a transition on game time would never move.
            var transitions = root.GetAllInChildren<TweenTransition>(includeInactive: true);
            // Checked first because the check of all transitions below would pass on an empty
            // list.
            Assert.NotEmpty(transitions);
            Assert.All(transitions, transition => Assert.True(transition.IgnoreTimeScale, $"{template}: {transition.Owner.Name}"));
            Assert.NotNull(root.Require<TweenFrame>().ShowAnimation);
            // Destroyed at once, so that one popup does not linger in the scene while the next is
            // built.
            root.DestroyNow();
        }
    }

    [Fact]
    public void TheRatingSwitchesAndControlsHaveTheRangesTheirCodeReads()
    {
        using var game = new TestGame(catalog: GameContent.CreateCatalog());
        var rate = Dialogs.Rate.Untyped.Build().Require<RatePopup>();
        Assert.Equal(5, rate.Stars.Count);
        // The slider gives a share of the stars from 0 to 1, which RatePopup.StarsFor turns into a
        // count.
        Assert.Equal((0f, 1f, 0f), (rate.Slider!.Min, rate.Slider.Max, rate.Slider.Value));

        var settings = Settings.Template.Untyped.Build();
        Assert.All(settings.GetAllInChildren<SettingSwitch>(true), each => Assert.Equal((0f, 1f), (each.SliderMusic.Min, each.SliderMusic.Max)));
        var sensitivity = settings.GetInChildren<SensitiveListener>(true)!.SliderMusic;
        // The range must contain 1 and stay above zero, so the slider can never give a sensitivity
        // of nothing.
        Assert.True(sensitivity.Min > 0 && sensitivity.Min <= 1 && sensitivity.Max >= 1);

        // A tab that turned itself on when shown would overwrite the stored scheme.
        var tabs = settings.GetAllInChildren<FrameTab>(true);
        Assert.Equal([0, 1], tabs.Select(tab => tab.Index));
        Assert.All(tabs, tab => Assert.False(tab.SelectOnEnable));
        // All tabs share one toggle group.
        Assert.Single(tabs.Select(tab => tab.Toggle.Group).Distinct());
        Assert.NotNull(settings.Get<FrameTabController>());
    }
}
