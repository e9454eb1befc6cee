namespace Voidlark.Engine;

/// <summary>The frame clock, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    /// <summary>The game time that this frame covers. Fixed updates and contacts run once a frame with the same step.</summary>
    public static float Delta => App.Current.FrameClock.Delta;

    public static float RealDelta => Step;
    public static float Now => (float)App.Current.FrameClock.Now;
    public static float RealNow => (float)App.Current.FrameClock.RealNow;
    public static long Frame => App.Current.FrameClock.Frame;

    /// <summary>Takes effect from the next frame on.</summary>
    public static float Scale
    {
        get => App.Current.FrameClock.Scale;
        set => App.Current.FrameClock.Scale = Math.Max(0, value);
    }
}
