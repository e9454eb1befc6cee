using Voidlark.Content;

namespace Voidlark.Tests;

public sealed class BossArtTests
{
    [Fact]
    public void EveryBossPictureIsDrawnInItsHullsFrameAndEveryBossHasANameOfItsOwn()
    {
        using var host = new HeadlessHost();
        var drawn = SvgSheet.SpriteNames().ToHashSet();
        foreach (var look in BossLooks.All)
        {
            // A part in another frame than its hull would sit off the boss, and its stump would jump when it breaks.
            var frame = Sprite.Load(look.Hull).PixelBounds;
            Assert.All(look.Sprites, name =>
            {
                Assert.Contains(name, drawn);
                Assert.Equal(frame, Sprite.Load(name).PixelBounds);
            });
            Assert.All(look.Effects, name => Assert.Contains(name, drawn));

            // Points are in world units from the boss's origin; one in pixels would lie far outside the frame.
            Assert.All(look.Parts.SelectMany(part => part.Muzzles.Append(part.Mount)),
                point => Assert.True(frame.Contains(point * Sprite.PixelsPerUnit), $"{look.Name}: {point}"));
        }

        Assert.Equal(BossLooks.All.Count(), BossLooks.All.Select(look => look.Name).Distinct().Count());
    }
}
