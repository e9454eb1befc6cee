/*
 * Lets a test observe a component's life cycle: wake, enable, start, disable and destroy add a
 * line to the caller's journal, so probes sharing one list record their relative order. Updates
 * and trigger entries leave no line and only run the optional callbacks.
 */
namespace Voidlark.Tests;

/// <summary>Writes each of its life-cycle calls into a shared journal.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Action? Waking { get; init; }
    public Action? Updating { get; init; }
    public Action<Collider>? Touched { get; init; }

    protected override void OnWake()
    {
        // The line goes in first, so whatever the callback journals comes after it.
        journal.Add($"{name} wake");
        Waking?.Invoke();
    }

    protected override void OnEnable() => journal.Add($"{name} enable");

    protected override void OnStart() => journal.Add($"{name} start");

    protected override void OnUpdate() => Updating?.Invoke();

    protected override void OnDisable() => journal.Add($"{name} disable");

    protected override void OnDestroy() => journal.Add($"{name} destroy");

    protected override void OnTriggerEnter(Collider other) => Touched?.Invoke(other);
}
