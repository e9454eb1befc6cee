namespace Voidlark.Framework.Widgets;

/// <summary>
/// An object that goes for good once switched off, so it never belongs on a pooled or reused object. Nothing is ever
/// spawned through the simple pool that it hands itself to, which therefore destroys it.
/// </summary>
public sealed class BaseObject : Component
{
    public void Disable() => Owner.SetActive(false);

    public new void Destroy() => Owner.Destroy();

    protected override void OnDisable()
    {
        Log.Info($"Object '{Owner.Name}' wasn't spawned from a pool. Destroying it instead.");
        Owner.Destroy();
    }
}
