namespace Voidlark.Framework.Widgets;

/// <summary>Lets an animation or an authored event switch its object off.</summary>
public sealed class AutoInvisible : Component
{
    public void Disable() => Owner.SetActive(false);
}
