using System.Xml.Linq;
using Voidlark.Content;

namespace Voidlark.Tests;

public sealed class ArtTests
{
    [Fact]
    public void EverySpriteIsReadRightAndASlicedOneKeepsAMiddle()
    {
        using var host = new HeadlessHost();
        foreach (var name in SvgSheet.SpriteNames())
        {
            var sprite = Sprite.Load(name);
            var document = XElement.Parse(sprite.ToSvg());

            // Its offsets are misread without an error, so a picture with one would look wrong only on screen.
            Assert.False(document.Descendants().Any(element => element.Name.LocalName == "feColorMatrix"), name);

            // Borders that meet or cross leave a sliced picture no middle to stretch.
            var (size, slice) = (sprite.PixelBounds.Size, sprite.Slice);
            Assert.True(slice.X + slice.Z < size.X && slice.Y + slice.W < size.Y || slice == Vector4.Zero, $"{name}: {slice} in {size}");
        }
    }

    [Fact]
    public void EveryNamedSpriteIsDrawnInTheFrameItsUseNeeds()
    {
        using var host = new HeadlessHost();
        var drawn = SvgSheet.SpriteNames().ToHashSet();
        IEnumerable<string>[] named =
            [
                ItemIcons.All,
                ShipLooks.All,
                EnemyLooks.All,
                BulletLooks.All,
                EffectLooks.All,
                PickupLooks.All,
                BackdropLooks.All,
                HudLooks.All,
            ];
        Assert.All(named.SelectMany(names => names), name => Assert.Contains(name, drawn));

        // A glow or skin in another frame than its body would sit off the ship, or make it jump when the skin changes.
        Assert.All(ShipLooks.Ships.Concat(ShipLooks.Drones), look => Assert.All(look.Skins.Append(look.Glow),
            name => Assert.Equal(Sprite.Load(look.Body).PixelBounds, Sprite.Load(name).PixelBounds)));

        // The lightning is stretched between its ends by its length over 3.5 units, so any other length misses them.
        Assert.All(BulletLooks.Lightning, name => Assert.Equal(3.5f, Sprite.Load(name).Bounds.Width, 3));

        // A layer loops by its own height over the view, so one that does not cover the view leaves a gap at an edge.
        var screen = Sprite.Load(BackdropLooks.Default.Deep).Bounds;
        Assert.True(screen is { Width: >= 2 * Camera.HalfWidth, Height: >= 2 * Camera.HalfHeight }, $"{screen}");
        Assert.All(BackdropLooks.All.Where(name => name.StartsWith("backdrop/", StringComparison.Ordinal)).Append(BackdropLooks.SpeedLines),
            name => Assert.Equal(screen, Sprite.Load(name).Bounds));
    }

    [Fact]
    public void TheLogoSettlesInTheUpperHalfOverAFullBackdrop()
    {
        using var host = new HeadlessHost(GameContent.CreateCatalog());
        host.Launch();
        host.Run(Logo.Entrance + 0.1f);

        var views = Scenes.FindAll<SpriteView>();
        var logo = views.Where(view => view.Sprite!.Name.StartsWith("logo#", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, logo.Count);
        Assert.All(logo, view => Assert.Equal(1, view.Color.A));
        var extent = logo.Select(view => view.Bounds).Aggregate((a, b) => a.Union(b));
        Assert.InRange(extent.Center.Y, 2.9f, 3.5f);
        Assert.True(
            extent is { Min.Y: > 0, Max.Y: < Camera.HalfHeight, Min.X: > -Camera.HalfWidth, Max.X: < Camera.HalfWidth },
            $"{extent}");

        // The layers loop their slide, so they must still cover the view long after.
        host.Run(130);
        var layers = views.Where(view => view.Sprite!.Name.StartsWith("backdrop/", StringComparison.Ordinal))
            .GroupBy(view => view.Owner.Parent);
        Assert.Equal(4, layers.Count());
        Assert.All(layers, tiles => Assert.True(tiles.Select(tile => tile.Bounds).Aggregate((a, b) => a.Union(b)) is
        { Min.Y: <= -Camera.HalfHeight, Max.Y: >= Camera.HalfHeight, Min.X: <= -Camera.HalfWidth, Max.X: >= Camera.HalfWidth }));
    }
}
