namespace Voidlark.Framework.Utilities;

/// <summary>The one way game code freezes and thaws the world: the scale always ends in [0, 1].</summary>
public static class TimeScale
{
    public static void SetTimeScale(float timeScale)
    {
        if (timeScale < 0)
        {
            Log.Error("Set time scale must larger than 0");
            timeScale = 0;
        }

        Time.Scale = Math.Min(timeScale, 1);
    }

    public static float GetTimeScale() => Time.Scale;
}
