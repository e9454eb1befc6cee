/*
 * Builds one fixed popup straight onto the stage it is given: a still backdrop first, then a
 * canvas, then a panel that holds the widgets. Positions are set by hand as offsets from the
 * alignment point named beside them, with y growing upwards, so a widget that changes size can run
 * into its neighbours.
 */
using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>A popup made of every shared widget, over the game's backdrop, with long words where text might be cut.</summary>
internal static class SamplePopup
{
    public static void Build(SceneObject stage)
    {
        SpaceBackdrop.Add(stage, pace: 0);
        var canvas = stage.UICanvas("Popups", order: 10).Owner;
        canvas.Backdrop();
        var panel = canvas.Panel("Settings", new Vector2(624, 960)).Owner;
        panel.Header("MISSION BRIEFING");
        // At 560 wide in a 624 panel, the text keeps 32 clear on either side.
        panel.Text("Hold the line until the convoy clears the asteroid belt, then fall back to the carrier.", TextStyle.Body, 560,
            Alignment.Top, new Vector2(0, -96));
        // Made before the tabs because both take this same group.
        var group = panel.Add<ToggleGroup>();
        panel.Tab("Ships", group).Box.AnchoredPosition = new Vector2(-110, 210);
        panel.Tab("Drones", group).Box.AnchoredPosition = new Vector2(110, 210);
        // Spans x -280 to -100, and the bar below -50 to 270, both within the panel's half width
        // of 312.
        panel.Text("12,450", TextStyle.Number, 180, Alignment.Center, new Vector2(-190, 130));
        panel.Bar("Health", new Vector2(320, 24), Meters.Fill, Alignment.Center, new Vector2(110, 130)).FillAmount = 0.7f;
        panel.SliderBar("Music", 400, Alignment.Center, new Vector2(0, 60)).Value = 0.4f;
        panel.Text("Vibration", TextStyle.Caption, 300, Alignment.Center, new Vector2(-100, 0));
        panel.Switch("Vibration", Alignment.Center, new Vector2(200, 0));
        panel.Choice("Controls", ["Drag anywhere", "Follow the finger"], 400, Alignment.Center, new Vector2(0, -70));
        panel.Field("Pilot", "Call sign", 400, offset: new Vector2(0, -150));
        panel.Frame("Reward", new Vector2(128, 128), Alignment.Center, new Vector2(0, -260))
            .Owner.Box("Icon", new Vector2(112, 112)).Owner.Add(new Image(Sprite.Load(ItemIcons.DiamondChest)) { PreserveAspect = true });
        // 32 + 220 here and 300 + 32 for the main button leave 40 of the 624 between them.
        panel.QuietButton("Later", 220, Alignment.BottomLeft, new Vector2(32, 48));
        panel.MainButton("CONTINUE", 300, Alignment.BottomRight, new Vector2(-32, 48), icon: "play");
        panel.IconButton("close", Alignment.TopRight, new Vector2(-16, -16));
    }
}
