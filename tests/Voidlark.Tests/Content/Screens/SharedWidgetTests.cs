/*
 * Lays out the shared widgets on a headless host and measures what comes out: the text of a
 * crowded panel, the centring of a button row, and the borders of sliced sprites. The layout tests
 * build a canvas first, then let the host step or call UILayout.Rebuild, and only then read sizes
 * and positions. A change made after that, such as hiding a button, needs another layout before
 * the next measurement.
 */
using Voidlark.Content;

namespace Voidlark.Tests;

public sealed class SharedWidgetTests
{
    [Fact]
    public void NoTextOnAScreenOfSharedWidgetsIsCutOrSmall()
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create("scene").UICanvas("Popups", order: 10).Owner;
        canvas.Backdrop();
        var panel = canvas.Panel("Settings", new Vector2(624, 880)).Owner;
        panel.Header("MISSION BRIEFING AND ORDERS");
        panel.Text(
            "Hold the line until the convoy clears the asteroid belt, then fall back to the carrier.",
            TextStyle.Body,
            560,
            Alignment.Top,
            new Vector2(0, -96));
        var launch = panel.MainButton("CONTINUE THE CAMPAIGN", 320, Alignment.Bottom, new Vector2(0, 48), icon: "play");
        panel.QuietButton("Later", pin: Alignment.BottomLeft, offset: new Vector2(32, 160));
        panel.IconButton("close", Alignment.TopRight, new Vector2(-16, -16));
        var controls = panel.Choice("Controls", ["Drag anywhere", "Follow the finger"], 400, Alignment.Center, new Vector2(0, 40));
        panel.Field("Pilot", "Call sign", 400, offset: new Vector2(0, -60));
        var group = panel.Add<ToggleGroup>();
        panel.Tab("Ships", group).Box.AnchoredPosition = new Vector2(-110, 200);
        panel.Tab("Drones", group).Box.AnchoredPosition = new Vector2(110, 200);
        host.Step();
        // The click opens the choice, so the labels below are measured with it open.
        host.Click(UIStage.Middle(controls.Box));
        Assert.True(controls.IsOpen);

        var labels = canvas.GetAllInChildren<Label>(includeInactive: true);
        // Assert.All passes on an empty list, so this floor keeps the test from passing without
        // having measured anything.
        Assert.True(labels.Count >= 8);
        Assert.All(labels, label =>
        {
            Assert.True(label.Size >= Theme.SmallestText, $"{label.Owner} is {label.Size} px");
            // An empty label answers only for its size: it leaves here, before its Layout is read.
            if (label.Text.Length == 0)
                return;
            var layout = label.Layout!;
            Assert.False(layout.IsCut, $"{label.Owner}");
            Assert.True(layout.Width <= label.Box.Size.X + 0.01f, $"{label.Owner}: {layout.Width} in {label.Box.Size.X}");
            Assert.True(layout.Height <= label.Box.Size.Y + 0.01f, $"{label.Owner}: {layout.Height} in {label.Box.Size.Y}");
        });

        // The caption and icon need more than the 320 asked for, so the button grew about its pin.
        Assert.True(launch.Box.Size.X > 320);
        // The button is pinned with no sideways offset, so growth shared by both sides leaves its
        // middle at 0.
        Assert.Equal(0, UIStage.Middle(launch.Box).X, 0.0001f);
    }

    [Fact]
    public void AButtonRowClosesUpAboutItsMiddleAroundAHiddenButtonAndATitleSitsInTheMiddleOfItsPlate()
    {
        using var host = new HeadlessHost();
        var canvas = SceneObject.Create("scene").UICanvas("Popups", order: 10).Owner;
        var panel = canvas.Panel("Panel", new Vector2(624, 600)).Owner;
        var title = panel.Header("SHOP");
        var row = panel.ButtonRow("Row", 600);
        Button[] buttons = [row.QuietButton("HOME", 180), row.QuietButton("REPLAY", 180), row.MainButton("NEXT", 180)];
        var price = buttons[2].PriceTag();

        // In reference pixels, which the unscaled canvas lays a hundred to a world unit.
        float Middle(Component part) => UIStage.Middle(part.Owner.Require<UIRect>()).X * 100;
        void Lay() => UILayout.Rebuild(canvas.Require<UIRect>());
        Lay();
        Assert.Equal(Middle(panel.Require<UIRect>()), Middle(title), 0.01f);
        // Centres of neighbours lie one width and one gap apart, so with three buttons of 180 the
        // first sits 180 + Gap left of the middle.
        Assert.Equal(-(180 + ButtonRows.Gap), Middle(buttons[0]), 0.01f);
        Assert.Equal(Middle(buttons[2]), Middle(price), 0.01f);

        buttons[1].Owner.SetActive(false);
        Lay();
        // The two left span 360 + Gap, which puts each centre half a width and half a gap from the
        // middle: 90 + Gap / 2.
        Assert.Equal(-(90 + ButtonRows.Gap / 2), Middle(buttons[0]), 0.01f);
        Assert.Equal(90 + ButtonRows.Gap / 2, Middle(buttons[2]), 0.01f);
        // The price tag has to move along with the button that carries it.
        Assert.Equal(Middle(buttons[2]), Middle(price), 0.01f);

        buttons[0].Owner.SetActive(false);
        Lay();
        Assert.Equal(0, Middle(buttons[2]), 0.01f);
    }

    [Fact]
    public void SlicedArtLeavesRoomForItsMiddle()
    {
        using var host = new HeadlessHost();
        Sprite[] sliced =
        [
            UIArt.Panel,
            UIArt.MainButton,
            UIArt.QuietButton,
            UIArt.Frame,
            UIArt.Field,
            UIArt.Header,
            UIArt.BarTrack,
            UIArt.SwitchOff,
            UIArt.SwitchOn,
        ];
        Assert.All(sliced, sprite =>
        {
            var (size, slice) = (sprite.PixelBounds.Size, sprite.Slice);
            // A sprite with no slice at all would pass the next check, so it is ruled out first.
            Assert.True(slice != Vector4.Zero, sprite.Name);
            // X and Z are held against the width, Y and W against the height. The comparison is
            // strict, because borders that add up to the full size leave nothing to stretch.
            Assert.True(slice.X + slice.Z < size.X && slice.Y + slice.W < size.Y, $"{sprite.Name}: {slice} in {size}");
        });
    }
}
