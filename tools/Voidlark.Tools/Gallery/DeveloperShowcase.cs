/*
 * Puts the developer popups and the combat test on gallery stages. Popup lays a still backdrop and
 * a layer that knows both developer screens, then shows the one asked for and hands it to fill.
 */
using Voidlark.Content;
using Voidlark.Framework.Screens;
using Voidlark.Meta.Cheats;

namespace Voidlark.Tools;

/// <summary>The testers' tools, which only a developer run has, put on stage without the flag.</summary>
internal static class DeveloperShowcase
{
    public static Exhibit Popup<T>(string name, Action<T>? fill = null) where T : Frame => Exhibit.Actor(name, stage =>
    {
        SpaceBackdrop.Add(stage, BackdropLooks.Campaign[1], pace: 0);
        var popups = Layers.AddPopups(stage, [DeveloperScreens.Menu, DeveloperScreens.Cheats]);
        stage.Child("Opener").Add(new Opener(() =>
        {
            if (popups.Show<T>(null, false, false, false) is { } popup)
                fill?.Invoke(popup);
        }));
    }, seconds: 1.5f);

    /// <summary>The cheat popup with its list of items open.</summary>
    public static Exhibit CheatsOpen(string name) => Popup<CheatPopup>(name, popup =>
    {
        popup.itemAmountField.Text = "1250000";
        popup.After(Wait.RealSeconds(0.5f), popup.itemSelectDropdown.Open);
    });

    public static Exhibit CombatTest(string name) => Exhibit.Actor(name, stage =>
    {
        BattleMoment.Build(stage);
        DeveloperScreens.CombatTest(stage);
    }, seconds: BattleMoment.Seconds);

    private sealed class Opener(Action open) : Component
    {
        /// <summary>
        /// Waits a frame after this component starts, so Show is not called while the stage is
        /// still starting. If Show returns no popup, fill is skipped and the picture shows the bare
        /// backdrop.
        /// </summary>
        protected override void OnStart() => After(Wait.NextFrame, open);
    }
}
