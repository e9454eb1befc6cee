/*
 * Turns fixed names into sprites: a property asks Part for one piece of the ui/panels sheet, while
 * Icon takes a name from the caller and looks in the icons sheet. Nothing is stored here, so each
 * read goes to Sprite.Load again.
 */
namespace Voidlark.Content;

/// <summary>The pictures that the shared widgets are made of, from assets/art/ui.</summary>
public static class UIArt
{
    public static Sprite Panel => Part("panel");
    public static Sprite MainButton => Part("button-main");
    public static Sprite QuietButton => Part("button-quiet");
    public static Sprite RoundButton => Part("button-round");
    public static Sprite Frame => Part("frame");
    public static Sprite Field => Part("field");
    public static Sprite Plate => Part("plate");
    public static Sprite Halo => Part("halo");
    public static Sprite Header => Part("header");
    public static Sprite BarTrack => Part("bar-track");
    public static Sprite BarFill => Part("bar-fill");
    public static Sprite SwitchOff => Part("switch-off");
    public static Sprite SwitchOn => Part("switch-on");
    public static Sprite Knob => Part("knob");
    public static Sprite Divider => Part("divider");
    public static Sprite White => Part("white");

    /// <param name="name">A symbol of assets/art/icons.svg, such as "close" or "caret-down".</param>
    public static Sprite Icon(string name) => Sprite.Load($"icons#{name}");

    /// <summary>
    /// Joins sheet and piece with "#", so Part("knob") loads "ui/panels#knob". The compiler can't
    /// check these names, so one changed here must change in the art too.
    /// </summary>
    private static Sprite Part(string name) => Sprite.Load($"ui/panels#{name}");
}
