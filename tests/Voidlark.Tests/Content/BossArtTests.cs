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
            Assert.All(look.Parts, part => Assert.Equal(part.Charge is null, part.Muzzles.Count == 0));

            // They face down, so a muzzle above its mount means a flipped axis, and a point outside the frame a lost unit.
            Assert.All(look.Parts, part => Assert.All(part.Muzzles, muzzle => Assert.True(
                muzzle.Y < part.Mount.Y && frame.Contains(muzzle * Sprite.PixelsPerUnit), $"{look.Name}: {muzzle}")));
        }

        Assert.Equal(BossLooks.All.Count(), BossLooks.All.Select(look => look.Name).Distinct().Count());
    }
}
