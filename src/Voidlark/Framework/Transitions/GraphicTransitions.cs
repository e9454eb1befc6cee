using System.Text;

namespace Voidlark.Framework.Transitions;

/// <summary>Fades a graphic's colour, keeping its red, green and blue.</summary>
public sealed class TweenAlpha : TweenNumber<Graphic>
{
    protected override float Read(Graphic target) => target.Alpha;

    protected override void Write(Graphic target, float value) => target.Alpha = value;
}

/// <summary>Fades a group, and with it everything below it.</summary>
public sealed class TweenFade : TweenNumber<UIGroup>
{
    protected override float Read(UIGroup target) => target.Alpha;

    protected override void Write(UIGroup target, float value) => target.Alpha = value;
}

public sealed class TweenColor : TweenTransition<Graphic, Color>
{
    protected override Color Read(Graphic target) => target.Color;

    protected override void Write(Graphic target, Color value) => target.Color = value;

    protected override Color Mix(Color from, Color to, float progress) => Color.Lerp(from, to, progress);
}

public sealed class TweenFillAmount : TweenNumber<Image>
{
    protected override float Read(Image target) => target.FillAmount;

    protected override void Write(Image target, float value) => target.FillAmount = value;
}

/// <summary>Types <see cref="TweenTransition{TTarget, TValue}.To"/> in over the text it starts from, a character at a time.</summary>
public sealed class TweenText : TweenTransition<Label, string>
{
    private const string Uppercase = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const string Lowercase = "abcdefghijklmnopqrstuvwxyz";
    private const string Numerals = "0123456789";

    public TweenText()
    {
        From = "";
        To = "";
    }

    /// <summary>Whether markup in the text counts as markup.</summary>
    public bool RichTextEnabled { get; set; } = true;

    /// <summary>What shows where <see cref="TweenTransition{TTarget, TValue}.To"/> is not typed yet.</summary>
    public ScrambleMode ScrambleMode { get; set; }

    /// <summary>The characters drawn from in <see cref="ScrambleMode.Custom"/>.</summary>
    public string ScrambleChars { get; set; } = "";

    public override void DoTransition(Action? onCompleted, bool restart)
    {
        Target?.RichText = RichTextEnabled;
        base.DoTransition(onCompleted, restart);
    }

    protected override string Read(Label target) => target.Text;

    protected override void Write(Label target, string value) => target.Text = value;

    protected override string Mix(string from, string to, float progress)
    {
        var typed = (int)(to.Length * progress);
        if (ScrambleSet() is not { Length: > 0 } set)
            return to[..typed] + (typed < from.Length ? from[typed..] : "");
        var text = new StringBuilder(to, 0, typed, to.Length);
        while (text.Length < to.Length)
            text.Append(set[Rng.Cosmetic.Range(0, set.Length)]);
        return text.ToString();
    }

    private string? ScrambleSet() => ScrambleMode switch
    {
        ScrambleMode.All => Uppercase + Lowercase + Numerals,
        ScrambleMode.Uppercase => Uppercase,
        ScrambleMode.Lowercase => Lowercase,
        ScrambleMode.Numerals => Numerals,
        ScrambleMode.Custom => ScrambleChars,
        _ => null,
    };
}
