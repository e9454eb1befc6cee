namespace Voidlark.Engine;

/// <summary>A seeded random source.</summary>
public sealed class Rng(int seed)
{
    private const int Resolution = 1 << 24;

    private readonly Random source = new(seed);

    /// <summary>For whatever can change how a game or a draw turns out.</summary>
    public static Rng Gameplay => App.Current.GameplayRandom;

    /// <summary>For looks and sounds, so that changing an effect never changes a seeded game.</summary>
    public static Rng Cosmetic => App.Current.CosmeticRandom;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value() => (float)source.Next(Resolution) / Resolution;

    /// <summary>Both bounds can come up, and they may be given either way round.</summary>
    public float Range(float a, float b) => a + (b - a) * ((float)source.Next(Resolution + 1) / Resolution);

    /// <summary>Never gives <paramref name="end"/>, unless it equals <paramref name="first"/>.</summary>
    public int Range(int first, int end) => end >= first ? source.Next(first, end) : first - source.Next(first - end);

    public T Pick<T>(IReadOnlyList<T> options) => options[source.Next(options.Count)];

    public Vector2 InsideUnitCircle() => Vector2.UnitY.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value());
}
