namespace Voidlark.Framework.Utilities;

/// <summary>Calls that tolerate a missing callback; errors in the callback reach the caller.</summary>
public static class Callback
{
    public static void Call(Action? callback) => callback?.Invoke();

    public static void Call<T>(Action<T>? callback, T value) => callback?.Invoke(value);

    /// <summary>
    /// Runs the callback once, then <paramref name="finish"/>, after seconds of real time on the main loop; nothing
    /// without a callback.
    /// </summary>
    public static void CallSchedule(Action? callback, float delayTime, Action? finish = null)
    {
        if (callback is null)
            return;
        Tween.Call(delayTime, () =>
        {
            callback();
            finish?.Invoke();
        }).InRealTime();
    }

    public static void CallSchedule<T>(Action<T>? callback, T value, float delayTime, Action? finish = null)
    {
        if (callback is not null)
            CallSchedule(() => callback(value), delayTime, finish);
    }
}
