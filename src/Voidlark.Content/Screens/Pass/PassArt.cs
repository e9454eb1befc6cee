namespace Voidlark.Content;

/// <summary>The gift boxes and the battle pass's tier plate, in <c>home/gifts.svg</c>.</summary>
public static class PassArt
{
    /// <param name="box">0 to 2, from the plainest to the richest.</param>
    public static Sprite Box(int box) => Part($"box-{box + 1}");

    public static Sprite Tier => Part("tier");

    private static Sprite Part(string name) => Sprite.Load($"home/gifts#{name}");
}
