using System.Runtime.CompilerServices;

namespace Voidlark.Engine;

/// <summary>One channel of a hall: damped echoes side by side, smeared by a chain of all-pass filters.</summary>
/// <param name="spread">Samples added to every delay; two channels that differ in it sound wide.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.84f;
    private const float Brightness = 0.6f;

    // Keeps a dying tail out of the denormal range, where arithmetic is very slow.
    private const float Floor = 1e-15f;

    private readonly Delay[] echoes = Delays(spread, 1801, 2129, 2503, 2903);
    private readonly Delay[] smears = Delays(spread, 233, 601);

    // Optimised from its first call: a piece's first playing waits for a whole pass through it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            output += echo.Oldest / echoes.Length;
            echo.Damped += (echo.Oldest - echo.Damped) * Brightness;
            echo.Push(input + echo.Damped * Feedback + Floor);
        }

        foreach (var smear in smears)
        {
            var fed = output + smear.Oldest / 2;
            output = smear.Oldest - fed / 2;
            smear.Push(fed);
        }

        return output;
    }

    private static Delay[] Delays(int spread, params int[] lengths) => [.. lengths.Select(length => new Delay(length + spread))];

    private sealed class Delay(int length)
    {
        private readonly float[] samples = new float[length];
        private int position;

        public float Damped { get; set; }
        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }
}
