namespace Voidlark.Content;

/// <summary>A face, a size and an ink for text; the shared styles are never below <see cref="Theme.SmallestText"/>.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color, Alignment Alignment = Alignment.Center)
{
    public static readonly TextStyle Title = new(Theme.Display, 48, Theme.Ink);
    public static readonly TextStyle Heading = new(Theme.Display, 32, Theme.Ink);
    public static readonly TextStyle Body = new(Theme.Text, 26, Theme.Ink);
    public static readonly TextStyle Caption = new(Theme.Text, Theme.SmallestText, Theme.Muted);

    /// <summary>Scores, prices and counts.</summary>
    public static readonly TextStyle Number = new(Theme.Display, 30, Theme.Reward);

    /// <summary>The words on a button.</summary>
    public static readonly TextStyle Action = new(Theme.Display, 30, Theme.Ink);

    public static IReadOnlyList<TextStyle> All { get; } = [Title, Heading, Body, Caption, Number, Action];
}
