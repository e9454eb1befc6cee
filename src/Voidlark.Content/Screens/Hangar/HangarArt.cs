/*
 * Loads the hangar's sprites by part name, so StarOn asks for home/hangar#star-on; each read of a
 * property calls Sprite.Load again.
 */
namespace Voidlark.Content;

/// <summary>The hangar's own marks, in <c>home/hangar.svg</c>.</summary>
public static class HangarArt
{
    public static Sprite StarOn => Part("star-on");
    public static Sprite StarOff => Part("star-off");
    public static Sprite PipOn => Part("pip-on");
    public static Sprite PipOff => Part("pip-off");
    public static Sprite Pad => Part("pad");
    public static Sprite Mark => Part("mark");

    private static Sprite Part(string name) => Sprite.Load($"home/hangar#{name}");
}
