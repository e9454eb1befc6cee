using System.Runtime.CompilerServices;

namespace Voidlark.Engine;

/// <summary>Runs the game without a window, one step at a time. A logged exception fails the run.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly List<LogEntry> log = [];
    private Exception? failure;

    /// <summary>The first scene is not loaded until <see cref="Launch"/>, so services can be replaced before it.</summary>
    /// <param name="dataFolder">
    /// Where preferences are kept, as in the real game; a new host on the same folder is a relaunch. Without one they
    /// live in memory.
    /// </param>
    public HeadlessHost(Catalog? catalog = null, int seed = 1, bool developerMode = false, DataFolder? dataFolder = null)
    {
        App = new App(catalog ?? new Catalog(), seed) { IsDeveloperMode = developerMode };
        App.Logged += entry =>
        {
            log.Add(entry);
            failure ??= entry.Exception;
        };
        if (dataFolder is not null)
        {
            App.Provide(dataFolder);
            App.Provide<PreferenceStore>(FilePreferenceStore.Open(dataFolder));
        }
    }

    public App App { get; }
    public IReadOnlyList<LogEntry> Messages => log;

    /// <summary>For tests of what happens after a callback has thrown.</summary>
    public bool ToleratesExceptions { get; set; }

    public void Launch()
    {
        App.Launch();
        ThrowIfFailed();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            ThrowIfFailed();
        }
    }

    /// <param name="seconds">Real time.</param>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds * Time.StepsPerSecond));

    public void RunUntil(Func<bool> condition, float timeout = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > timeout * Time.StepsPerSecond)
                throw new TimeoutException($"Still waiting after {timeout} s for: {what}");
            Step();
        }
    }

    /// <param name="point">In view space.</param>
    public void Click(Vector2 point)
    {
        App.Input.MovePointer(point);
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        App.Input.MovePointer(from);
        App.Input.PressPointer();
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        App.Input.ReleasePointer();
        Step();
    }

    public void Press(Key key)
    {
        App.Input.PressKey(key);
        Step();
    }

    public void Dispose() => App.Dispose();

    private void ThrowIfFailed()
    {
        var cause = failure;
        failure = null;
        if (cause is not null && !ToleratesExceptions)
            throw new InvalidOperationException($"The game logged an exception in frame {Time.Frame}: {cause.Message}", cause);
    }
}
