using Voidlark.Framework.Buttons;
using Voidlark.UI.Settings;
using Voidlark.UI.Tabs;

namespace Voidlark.Content;

/// <summary>
/// The settings popup: music, sound and vibration switches, the drag sensitivity, the control scheme and the two policy pages.
/// </summary>
public static class Settings
{
    public static readonly Template<SettingPopup> Template = new("Settings", Build);

    private static readonly float RowWidth = Theme.Units(66);
    private static readonly float RowHeight = Theme.Units(10);

    public static readonly float SwitchesHeight = 3 * RowHeight + 2 * Theme.Grid;

    /// <summary>From the panel's top edge to each section, down to the last control scheme's bottom edge.</summary>
    private static readonly float SwitchesTop = Theme.Units(12);
    private static readonly float SensitivityTop = SwitchesTop + SwitchesHeight + 2 * Theme.Grid;
    private static readonly float SchemesTop = SensitivityTop + Theme.Units(15);
    private static readonly float SchemePitch = Theme.Units(9) + Theme.Grid;
    private static readonly float SchemesBottom = SchemesTop + Theme.Units(5) + 2 * SchemePitch - Theme.Grid;

    /// <summary>The links' row and the margin under it.</summary>
    private static readonly float LinksBand = Buttons.Height + Theme.Units(5);

    /// <summary>The last scheme, a gap as wide as those between the sections above, and the links: nothing to spare.</summary>
    private static readonly float Height = SchemesBottom + Theme.Units(4) + LinksBand;

    /// <summary>The room that a failed link's one-line notice takes over the links while it shows.</summary>
    private static readonly float NoticeBand = Theme.Units(6);

    private static SettingPopup Build(SceneObject root)
    {
        var panel = root.PopupPanel("", new Vector2(Dialogs.Width, Height));
        var tap = root.FindChild("Backdrop")!.Add(new ButtonBase { ClickScale = 1 });
        panel.Header("SETTINGS");
        var close = panel.IconButton("close", Alignment.TopRight, new Vector2(-Theme.Units(2), -Theme.Units(2))).Pressable();

        SoundSwitches(panel, -SwitchesTop);

        panel.Text("Drag sensitivity", TextStyle.Body, RowWidth, Alignment.Top, new Vector2(0, -SensitivityTop)).Alignment = Alignment.Left;
        var sensitivity = panel.SliderBar("Sensitivity", RowWidth, Alignment.Top, new Vector2(0, -SensitivityTop - Theme.Units(5)));
        (sensitivity.Min, sensitivity.Max) = (0.5f, 2f);
        panel.Add(new SensitiveListener { SliderMusic = sensitivity });

        panel.Text("Controls", TextStyle.Body, RowWidth, Alignment.Top, new Vector2(0, -SchemesTop)).Alignment = Alignment.Left;
        var controller = root.Add<FrameTabController>();
        var listener = root.Add(new ControlListener { Controller = controller });
        var group = panel.Add<ToggleGroup>();
        string[] schemes = ["Drag anywhere", "Follow the finger"];
        foreach (var (index, caption) in schemes.Index())
        {
            // One row a scheme, the chosen one lit and ticked, so which is on reads at a glance.
            var tab = panel.Tab(caption, group, RowWidth);
            tab.Box.AnchorMin = tab.Box.AnchorMax = tab.Box.Pivot = new Vector2(0.5f, 1);
            tab.Box.AnchoredPosition = new Vector2(0, -SchemesTop - Theme.Units(5) - index * SchemePitch);
            tab.Checkmark!.Box("Tick", new Vector2(Theme.Units(4)), Alignment.Left, new Vector2(Theme.Units(3), 0)).Owner
                .Add(new Image(UIArt.Icon("check")) { Color = Theme.Ink, PreserveAspect = true, RaycastTarget = false });
            tab.Owner.Add(new FrameTab { Index = index, DefaultListener = listener });
        }

        // One width for both links, wide enough for the longer caption, so the pair reads as a set.
        var linkWidth = Theme.Units(34);
        var policy = panel.QuietButton("Privacy", linkWidth, Alignment.BottomLeft, new Vector2(Theme.Units(5), Theme.Units(5)))
            .Pressable(once: false);
        var terms = panel.QuietButton("Terms of use", linkWidth, Alignment.BottomRight, new Vector2(-Theme.Units(5), Theme.Units(5)))
            .Pressable(once: false);
        // Just over the links, in the band that opens for it while it shows.
        var notice = panel.Text("", TextStyle.Caption, RowWidth, Alignment.Bottom, new Vector2(0, LinksBand + Theme.Units(1.5f)));
        panel.Add(new RoomWhileShown { Panel = panel.Require<UIRect>(), Height = Height, Line = notice.Owner, Band = NoticeBand });

        var (show, hide) = root.Motion();
        return root.Add(new SettingPopup
        {
            ShowAnimation = show, HideAnimation = hide, CloseTap = tap, CloseButton = close,
            PolicyButton = policy, TermsOfUseButton = terms, LinkNotice = notice,
        });
    }

    /// <summary>The music, sound and vibration switches, one row under the other from the given top.</summary>
    internal static void SoundSwitches(SceneObject panel, float top)
    {
        var music = SwitchRow(panel, "Music", "music", top);
        music.Row.Add(new MusicListener
        {
            SliderMusic = music.Slider, SliderMusicImage = music.Track, SliderMusicContent = music.State, Button = music.Tap,
        });
        var sound = SwitchRow(panel, "Sound effects", "sound-on", top - RowHeight - Theme.Grid);
        sound.Row.Add(new SoundListener
        {
            SliderMusic = sound.Slider, SliderMusicImage = sound.Track, SliderMusicContent = sound.State, Button = sound.Tap,
        });
        var vibration = SwitchRow(panel, "Vibration", "vibrate", top - 2 * (RowHeight + Theme.Grid));
        vibration.Row.Add(new VibrationListener
        {
            SliderMusic = vibration.Slider, SliderMusicImage = vibration.Track, SliderMusicContent = vibration.State,
            Button = vibration.Tap,
        });
    }

    /// <summary>A row with the setting's icon and name on the left and its switch on the right.</summary>
    internal static (SceneObject Row, Slider Slider, Image Track, Label State, ButtonBase Tap) SwitchRow(
        SceneObject panel, string name, string icon, float top)
    {
        var row = panel.Box(name, new Vector2(RowWidth, RowHeight), Alignment.Top, new Vector2(0, top)).Owner;
        row.Box("Icon", new Vector2(Theme.Units(5)), Alignment.Left).Owner
            .Add(new Image(UIArt.Icon(icon)) { Color = Theme.Accent, RaycastTarget = false, PreserveAspect = true });
        row.Text(name, TextStyle.Body, Theme.Units(34), Alignment.Left, new Vector2(Theme.Units(8), 0)).Alignment = Alignment.Left;
        var state = row.Text("", TextStyle.Caption, Theme.Units(8), Alignment.Right, new Vector2(-Theme.Units(13), 0));

        // The whole switch takes the tap; the slider inside only shows the state, from 0 to 1.
        var knob = row.Box("Switch", new Vector2(Theme.Units(12), Theme.Units(6)), Alignment.Right).Owner;
        var track = knob.Cover("Track").Owner.Add(new Image(UIArt.SwitchOn) { Type = ImageType.Sliced });
        var slide = knob.Cover("Slide", Theme.Units(3)).Owner;
        var handle = slide.Box("Knob", new Vector2(Theme.Units(6)));
        handle.Owner.Add(new Image(UIArt.Knob) { RaycastTarget = false });
        var slider = slide.Add(new Slider { Handle = handle, Track = slide.Get<UIRect>(), Min = 0, Max = 1, WholeNumbers = true });
        var tap = knob.Add(new ButtonBase { Background = track, ClickScale = 0.97f });
        return (row, slider, track, state, tap);
    }
}
