namespace Voidlark.Tests;

public sealed class TextTests
{
    private const string Story = "Hold the line until the convoy clears the asteroid belt, then fall back";

    private static readonly Font Body = new("Exo2-Medium.ttf");

    /// <summary>A colour by hex or by name tints its run; a tag that names no colour is plain text.</summary>
    [Theory]
    [InlineData("<color=yellow>ab</color>c", "abc", 0xffff00)]
    [InlineData("<color=#ff0000>ab</color>c", "abc", 0xff0000)]
    [InlineData("<color=gold>ab</color>c", "<color=gold>ab</color>c", null)]
    public void ColourTagsTintTheirRun(string text, string shown, int? first)
    {
        var runs = ColorRuns.Parse(text);
        Assert.Equal(shown, string.Concat(runs.Select(run => run.Character)));
        Assert.Equal(first is { } hex ? Color.Hex(hex) : null, runs[0].Color);
        Assert.Null(runs[^1].Color);
    }

    [Fact]
    public void TextWrapsAtBlanksWithinTheWidthAndAFitterMakesRoomForEveryLine()
    {
        using var stage = new UIStage();
        var box = stage.Box("story", new Vector2(240, 0));
        var label = box.Owner.Add(new Label(Body, Story) { Size = 24, Margins = new Vector4(12, 8, 12, 8), Alignment = Alignment.TopLeft });
        box.Owner.Add(new ContentSizeFitter { Vertical = FitMode.Preferred });
        stage.Host.Step();

        var layout = label.Layout!;
        Assert.InRange(layout.Lines.Count, 3, 6);
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, 216));
        var lines = layout.Lines.Select(line =>
            new string([.. layout.Glyphs.Skip(line.Start).Take(line.Count).Select(glyph => glyph.Character)]).Trim());
        Assert.Equal(Story, string.Join(' ', lines));
        Assert.False(layout.IsCut);
        Assert.Equal(layout.Height + 16, box.Size.Y, 0.01f);

        // One line per paragraph, plus the margins.
        Assert.Equal(TextLayout.Create(Story, Body, 24).Width + 24, label.PreferredWidth, 0.01f);
        Assert.True(label.PreferredWidth > 240);
    }

    /// <summary>
    /// An amount too wide for its box is drawn smaller on its one line, never below the floor; a short one keeps its size.
    /// </summary>
    [Theory]
    [InlineData("1,250", 30, 30)]
    [InlineData("2,147,483,647", 18, 30)]
    [InlineData("2,147,483,647,000,000,000", 16, 16)]
    public void AnAmountThatMayShrinkKeepsToItsBoxOnOneLine(string amount, float least, float most)
    {
        using var stage = new UIStage();
        var box = stage.Box("amount", new Vector2(130, 40));
        var label = box.Owner.Add(new Label(Body, amount) { Size = 30, Wrap = false, MinFitSize = 16 });
        stage.Host.Step();

        Assert.InRange(label.DrawnSize, least, most);
        Assert.Single(label.Layout!.Lines);
        if (label.DrawnSize > label.MinFitSize)
            Assert.InRange(label.Layout.Width, 1, 130.01f);
    }

    /// <summary>
    /// A paragraph whose last word would wrap onto a line of its own is wrapped narrower, in as many lines, so that the
    /// word has company; a word alone after a line break of the text's own stays where the text put it.
    /// </summary>
    [Theory]
    [InlineData("Finish the convoy run to claim its reward: one of three so far.", true)]
    [InlineData("Finish the convoy run to claim its reward: one of three so\nfar.", false)]
    public void AWrappedParagraphLeavesNoWordAloneOnItsLastLine(string text, bool wrapped)
    {
        var head = text[..text.LastIndexOfAny([' ', '\n'])];
        var width = TextLayout.Create(head, Body, 24, wrap: false).Width + 2;

        var layout = TextLayout.Create(text, Body, 24, width);

        var lines = layout.Lines
            .Select(line => new string([.. layout.Glyphs.Skip(line.Start).Take(line.Count).Select(glyph => glyph.Character)]).Trim())
            .ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal(wrapped, lines[1].Contains(' ', StringComparison.Ordinal));
        Assert.All(layout.Lines, line => Assert.InRange(line.Width, 1, width));
    }

    [Theory]
    [InlineData(TextOverflow.Truncate, "Hold the line until")]
    [InlineData(TextOverflow.Ellipsis, "Hold the line until\u2026")]
    public void TextThatDoesNotFitIsCutAtAWholeLine(TextOverflow overflow, string kept)
    {
        var layout = TextLayout.Create(Story, Body, 24, width: 220, height: 40, overflow: overflow);

        Assert.True(layout.IsCut);
        Assert.Single(layout.Lines);
        Assert.StartsWith(kept, new string([.. layout.Glyphs.Select(glyph => glyph.Character)]).TrimEnd(), StringComparison.Ordinal);
        Assert.InRange(layout.Width, 1, 220);
    }

    [Fact]
    public void TurnedFadedAndClippedTextIsDrawnSo()
    {
        using var stage = new UIStage();
        var banner = stage.Box("banner", new Vector2(300, 60));
        banner.Owner.Add(new UIGroup { Alpha = 0.5f });
        banner.Owner.LocalAngle = 90;
        var box = UIStage.Box(banner.Owner, "title", new Vector2(300, 60));
        box.Owner.Add(new Label(Body, "<color=#ff0000>W</color>IN")
        {
            Size = 40, Overflow = TextOverflow.Clip, Color = Color.White.WithAlpha(0.5f),
        });
        stage.Host.Step();

        var drawn = Recorder.Draw(stage.Host).Glyphs;
        Assert.Equal("WIN", new string([.. drawn.Select(each => each.Glyph)]));

        // The glyph's own x axis now points up the view: a positive angle turns counter-clockwise.
        var axis = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, drawn[0].Transform));
        UIStage.Near(Vector2.UnitY, axis);
        Assert.True(drawn[2].Transform.Translation.Y > drawn[0].Transform.Translation.Y);

        Assert.Equal(new Color(1, 0, 0, 0.25f), drawn[0].Color);
        Assert.Equal(Color.White.WithAlpha(0.25f), drawn[1].Color);
        Assert.All(drawn, each => Assert.Equal(box.WorldBounds, each.Clip));
    }

    /// <summary>
    /// A clipped line with an edge fade dims the glyphs towards each edge that it runs past, and only those: the glyphs
    /// within the box, and a line that fits, keep their ink.
    /// </summary>
    [Fact]
    public void AClippedLineFadesOnlyAtTheEdgesItRunsPast()
    {
        using var stage = new UIStage();
        var box = stage.Box("marquee", new Vector2(200, 40));
        var label = box.Owner.Add(new Label(Body, Story)
        {
            Size = 24, Wrap = false, Overflow = TextOverflow.Clip, Alignment = Alignment.Left, EdgeFade = 40,
        });
        stage.Host.Step();
        float[] Alphas() => [.. Recorder.Draw(stage.Host).Glyphs.Select(each => each.Color.A)];

        // At its start the line runs past the right edge only.
        var resting = Alphas();
        Assert.Equal(1, resting[0]);
        Assert.Contains(resting, alpha => alpha is > 0 and < 1);
        Assert.Equal(0, resting[^1]);
        // The glyph that the right edge cuts has no ink left, so the line never stops there mid-letter.
        var placed = label.Layout!.Glyphs.Where(each => !char.IsWhiteSpace(each.Character)).ToList();
        var cut = placed.FindIndex(each => each.X + each.Advance > 200);
        Assert.InRange(cut, 1, placed.Count - 1);
        Assert.Equal(0, resting[cut]);
        Assert.True(resting[cut - 1] < 1);

        // Moved on, it runs past both: its first glyphs now fade too.
        label.Margins = new Vector4(-300, 0, 0, 0);
        Assert.True(Alphas()[0] < 1);

        label.Text = "Short";
        label.Margins = Vector4.Zero;
        Assert.All(Alphas(), alpha => Assert.Equal(1, alpha));
    }
}
