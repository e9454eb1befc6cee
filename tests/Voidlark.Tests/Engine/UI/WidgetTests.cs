/*
 * Exercises the slider, toggle group, text field and dropdown through both code and simulated
 * input. Each test builds its widget from boxes on a UIStage, lets the widget's change or end
 * event write to the journal, and compares the entries, so a missing, repeated or misordered event
 * fails it. Pointer and key input is handled when the host steps, whereas a value set from code
 * raises its event at once.
 */
namespace Voidlark.Tests;

public sealed class WidgetTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void ASliderRaisesItsChangeForCodeAndPointerButNotForTheSameValue()
    {
        using var stage = new UIStage();
        var track = stage.Box("volume", new Vector2(400, 40));
        track.Owner.Add(new Image());
        var fill = UIStage.Box(track.Owner, "fill", Vector2.Zero).Fill();
        var slider = track.Owner.Add(new Slider { Fill = fill });
        slider.OnValueChanged.Add(value => journal.Add($"{value:0.##}"));

        slider.Value = 0.25f;
        slider.Value = 0.25f;
        slider.SetValueWithoutNotify(0.5f);
        // Seven is held to the top of the range, 1. The repeated 0.25 and the silent 0.5 leave no
        // entry, so the journal has just two.
        slider.Value = 7;
        Assert.Equal(["0.25", "1"], journal);

        // A press at a quarter of the track, dragged to three quarters.
        var left = track.ToWorld(new Vector2(-200, 0));
        // The track is 400 px, or 4 units, wide, so 1 and 3 units from its left end are the shares
        // 0.25 and 0.75, and the fill ends at 0.75 × 400 = 300 px.
        stage.Host.Drag(left + new Vector2(1, 0), left + new Vector2(3, 0), frames: 4);
        Assert.Equal(0.75f, slider.Value, 0.001f);
        Assert.Equal(300, fill.Size.X, 0.5f);
        // Two entries came from code, so index 2 is the press itself: it moves the slider before
        // any dragging.
        Assert.Equal("0.25", journal[2]);

        // At no share the fill is gone, not a sliver that an inset fill would draw.
        slider.Value = 0;
        Assert.False(fill.Owner.ActiveSelf);
        slider.Value = 0.1f;
        Assert.True(fill.Owner.ActiveSelf);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndEachChangeIsTold()
    {
        using var stage = new UIStage();
        var group = stage.Root.Add<ToggleGroup>();
        var tabs = Enumerable.Range(0, 3).Select(i =>
        {
            // The tabs are 200 px wide and 220 px apart, so they do not overlap and a click
            // reaches one only.
            var box = stage.Box($"tab {i}", new Vector2(200, 80), new Vector2(-220 + 220 * i, 0));
            box.Owner.Add(new Image());
            var toggle = box.Owner.Add(new Toggle { Group = group });
            toggle.OnValueChanged.Add(on => journal.Add($"{i} {(on ? "on" : "off")}"));
            return toggle;
        }).ToArray();
        // No toggle was switched on, and by the end of the first step the group has turned on the
        // first one and told its listener.
        stage.Host.Step();
        Assert.Equal(["0 on"], journal);

        stage.Click(tabs[2].Box);
        // A second click on the tab that is on neither turns it off nor raises an event. When the
        // choice moves, the old tab's "off" comes before the new one's "on".
        stage.Click(tabs[2].Box);
        tabs[1].IsOn = true;
        Assert.Equal(["0 on", "0 off", "2 on", "2 off", "1 on"], journal);
        Assert.Equal([tabs[1]], group.ActiveToggles);
    }

    [Fact]
    public void ATextFieldTakesTypingOnlyWhileFocusedAndEndsItsEditOnEnterOrAPressElsewhere()
    {
        using var stage = new UIStage();
        var box = stage.Box("name", new Vector2(400, 64));
        box.Owner.Add(new Image());
        var field = box.Owner.Add(new TextField { CharacterLimit = 6 });
        field.TextLabel = UIStage.Box(box.Owner, "text", Vector2.Zero).Fill().Owner.Add(new Label(new Font("Exo2-Medium.ttf")));
        field.OnEndEdit.Add(text => journal.Add(text));
        var input = stage.Host.App.Input;

        // The field has no focus yet, so these letters must not turn up in the later text.
        Type("lost");
        stage.Click(box);
        // The tab is dropped and takes no room: "AcePilot" is cut at six characters to "AcePil",
        // and Backspace leaves "AcePi".
        Type("Ace\tPilot");
        input.PressKey(Key.Backspace);
        stage.Host.Step();
        Assert.Equal("AcePi" + TextField.Caret, field.TextLabel.Text);
        input.PressKey(Key.Enter);
        stage.Host.Step();
        Assert.Equal("AcePi", field.TextLabel.Text);

        stage.Click(box);
        // The second edit goes on from the kept text, and the sixth character just fits the limit.
        Type("!");
        stage.Host.Click(new Vector2(0, -5));
        Assert.Equal(["AcePi", "AcePi!"], journal);
        Assert.False(field.IsFocused);

        // The characters are queued together and handled in one step.
        void Type(string text)
        {
            foreach (var character in text)
                input.Type(character);
            stage.Host.Step();
        }
    }

    [Fact]
    public void ADropdownOpensAboveEverythingAndClosesOnAChoiceOrAPressOutside()
    {
        using var stage = new UIStage();
        var font = new Font("Exo2-Medium.ttf");
        var box = stage.Box("controls", new Vector2(300, 64), new Vector2(0, 300));
        box.Owner.Add(new Image());
        var list = UIStage.Box(box.Owner, "list", new Vector2(300, 0), new Vector2(0, -40));
        list.Pivot = new Vector2(0.5f, 1);
        list.Owner.Add(new ColumnLayout { ControlChildWidth = true, ExpandChildWidth = true });
        list.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        // The list starts hidden, and opening the dropdown is what shows it.
        list.Owner.SetActive(false);
        var row = new Template<Button>("option", root =>
        {
            root.Add<UIRect>().SizeDelta = new Vector2(300, 64);
            root.Add(new Image());
            UIStage.Box(root, "text", Vector2.Zero).Fill().Owner.Add(new Label(font));
            return root.Add<Button>();
        });
        var dropdown = box.Owner.Add(new Dropdown { List = list, Option = row });
        dropdown.Caption = UIStage.Box(box.Owner, "caption", Vector2.Zero).Fill().Owner.Add(new Label(font));
        dropdown.SetOptions(["Drag", "Tilt", "Tap"]);
        dropdown.OnValueChanged.Add(value => journal.Add($"{value}"));

        // Something drawn later than the dropdown would otherwise lie over its list.
        stage.Box("over", new Vector2(720, 400), new Vector2(0, 0)).Owner.Add<RaycastBlocker>();
        stage.Click(box);
        Assert.True(dropdown.IsOpen);
        var rows = list.Owner.Children;
        Assert.Equal(["Drag", "Tilt", "Tap"], rows.Select(each => each.GetInChildren<Label>()!.Text));

        // The third row's middle is about 300 - 40 - 2.5 × 64 = 100 px above the canvas centre.
        // The blocker reaches up to 200 px, so the choice lands only if the open list comes before
        // it.
        stage.Click(rows[2].Get<UIRect>()!);
        Assert.False(dropdown.IsOpen);
        Assert.False(list.Owner.IsActive);
        Assert.Equal("Tap", dropdown.Caption.Text);

        stage.Click(box);
        stage.Host.Click(new Vector2(-3, -6));
        Assert.False(dropdown.IsOpen);
        // Closing also removes the rows, not just hides the list.
        Assert.Empty(list.Owner.Children);

        // Nine is past the last index, 2, which is already chosen, so no change is raised; the "2"
        // in the journal is from the click on "Tap".
        dropdown.Value = 9;
        dropdown.Value = 0;
        Assert.Equal(["2", "0"], journal);
    }
}
