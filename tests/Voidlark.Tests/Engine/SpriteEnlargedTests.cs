/*
 * Checks that enlarging a sprite multiplies its detail by 1, 2 or 8 for the scales tried (5
 * already gives 8, and 10 gives no more), keeps its pixel bounds and returns the same instance
 * when asked again.
 */
namespace Voidlark.Tests;

public sealed class SpriteEnlargedTests
{
    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.4f, 1)]
    [InlineData(1.6f, 2)]
    [InlineData(5f, 8)]
    [InlineData(10f, 8)]
    public void A_sprite_drawn_enlarged_is_rasterised_finer_in_steps_of_two_up_to_eight(float scale, int finer)
    {
        var sprite = Sprite.Load("icons#close");
        var enlarged = sprite.Enlarged(scale);
        Assert.Equal(sprite.Detail * finer, enlarged.Detail, 3);
        Assert.Equal(sprite.PixelBounds, enlarged.PixelBounds);
        Assert.Same(enlarged, sprite.Enlarged(scale));
        Assert.Equal(enlarged.Detail, enlarged.Silhouette.Detail, 3);
    }
}
