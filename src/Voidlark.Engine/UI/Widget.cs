namespace Voidlark.Engine;

/// <summary>A control that the player works: it reacts only while it and every <see cref="UIGroup"/> over it allow it.</summary>
public abstract class Widget : Component
{
    public bool Interactable { get; set; } = true;

    public bool IsInteractable => Interactable && IsRunning && UIGroup.AllowsInteraction(Owner);

    public UIRect Box => Owner.GetOrAdd<UIRect>();
}
