namespace Voidlark.Engine;

/// <summary>A range to draw a random value from; a plain number or a pair converts to one.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Rng random) => Min == Max ? Min : random.Range(Min, Max);
}
