/*
 * Drives a headless run with pointer input and checks which events a button raises, which graphic
 * is hit and what happens while input is off. Watched wires a button's press, release and click
 * into the shared journal, and the tests compare that list with the exact order they expect.
 */
namespace Voidlark.Tests;

public sealed class PointerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees another's entries.
    /// </summary>
    private readonly List<string> journal = [];

    [Fact]
    public void APressGivesDownUpThenClickAndADragNearOrFarGivesNoClick()
    {
        using var stage = new UIStage();
        var button = Watched(stage.Box("play", new Vector2(200, 80)));

        stage.Click(button.Box);
        Assert.Equal(["down", "up", "click"], journal);

        journal.Clear();
        var middle = UIStage.Middle(button.Box);
        // One world unit is 100 px here, so 0.3 is 30 px: the pointer is still inside the button,
        // which reaches 100 px to each side, yet the move alone costs it the click.
        stage.Host.Drag(middle, middle + new Vector2(0.3f, 0));
        Assert.Equal(["down", "up"], journal);

        journal.Clear();
        stage.Host.Drag(middle, new Vector2(0, -5), frames: 1);
        Assert.Equal(["down", "up"], journal);
    }

    [Fact]
    public void TheTopmostGraphicTakesThePointerAcrossSiblingsAndCanvases()
    {
        using var stage = new UIStage();
        var button = Watched(stage.Box("play", new Vector2(200, 80)));
        var cover = stage.Box("cover", new Vector2(720, 1280)).Owner.Add<RaycastBlocker>();

        stage.Click(button.Box);
        // The cover is a later sibling that spans the canvas, so it takes the click and the button
        // hears nothing.
        Assert.Empty(journal);
        Assert.Same(cover, UIInput.Hit);
        Assert.True(UIInput.IsPointerOverUI);

        cover.RaycastTarget = false;
        stage.Click(button.Box);
        Assert.Equal(["down", "up", "click"], journal);

        // The canvas of the higher order lies above, whichever was made first.
        journal.Clear();
        var popup = SceneObject.Create("popup");
        popup.Add<Canvas>().SortOrder = 5;
        var blocker = UIStage.Box(popup, "backdrop", new Vector2(720, 1280)).Owner.Add<RaycastBlocker>();
        // An order of 9 beats the popup's 5, so the button is reached although the popup was made
        // later.
        stage.Root.Get<Canvas>()!.SortOrder = 9;
        stage.Click(button.Box);
        Assert.Equal(["down", "up", "click"], journal);
        Assert.NotSame(blocker, UIInput.Hit);

        // Away from every graphic the pointer is over no interface.
        stage.Host.App.Input.MovePointer(new Vector2(-3.5f, 6.3f));
        stage.Root.Get<Canvas>()!.SortOrder = 0;
        stage.Host.Step();
        // The pointer is near the top left corner, while the button reaches only 1 by 0.4 units
        // from the centre and the cover is no longer a target, so the backdrop is what is left to
        // hit.
        Assert.Same(blocker, UIInput.Hit);
        popup.SetActive(false);
        stage.Host.Step();
        Assert.False(UIInput.IsPointerOverUI);
    }

    [Fact]
    public void AuthoredAndCodeListenersAreKeptApart()
    {
        using var stage = new UIStage();
        var button = stage.Box("play", new Vector2(200, 80)).Owner.Add<Button>();
        button.Owner.Add(new Image());
        button.OnClick.AddAuthored(() => journal.Add("authored"));
        button.OnClick.Add(() => journal.Add("code"));

        stage.Click(button.Box);
        // RemoveAll drops the code listener only, so the three clicks log both, then "authored",
        // then "code".
        button.OnClick.RemoveAll();
        stage.Click(button.Box);
        button.OnClick.Add(() => journal.Add("code"));
        button.OnClick.IsAuthoredMuted = true;
        stage.Click(button.Box);
        Assert.Equal(["authored", "code", "authored", "code"], journal);
    }

    [Fact]
    public void WhileInputIsOffNothingIsPressedAndAPressUnderWayIsReleasedWithoutAClick()
    {
        using var stage = new UIStage();
        var button = Watched(stage.Box("play", new Vector2(200, 80)));
        var input = stage.Host.App.Input;
        input.MovePointer(UIStage.Middle(button.Box));
        input.PressPointer();
        stage.Host.Step();
        // The step before has delivered the press, so the next step still owes its "up".
        UIInput.Enabled = false;
        input.ReleasePointer();
        stage.Host.Step();
        stage.Click(button.Box);
        Assert.Equal(["down", "up"], journal);
        Assert.False(button.IsHeld);

        UIInput.Enabled = true;
        stage.Click(button.Box);
        Assert.Equal(["down", "up", "down", "up", "click"], journal);
    }

    private Button Watched(UIRect box)
    {
        box.Owner.Add(new Image());
        var button = box.Owner.Add<Button>();
        button.OnPress.Add(() => journal.Add("down"));
        button.OnRelease.Add(() => journal.Add("up"));
        button.OnClick.Add(() => journal.Add("click"));
        return button;
    }
}
