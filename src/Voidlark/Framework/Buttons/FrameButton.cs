using Voidlark.Framework.Screens;

namespace Voidlark.Framework.Buttons;

/// <summary>A companion of the button on the same object, acting on the frame around it.</summary>
public abstract class FrameButton : Component
{
    private ButtonBase? button;

    /// <summary>Unless set, the nearest frame at or above the button.</summary>
    public Frame? Frame { get; set; }

    public abstract void Close();

    protected override void OnWake()
    {
        button = Owner.Get<ButtonBase>();
        Frame ??= Owner.GetInParents<Frame>();
    }

    protected override void OnStart() => button?.OnClick.Add(Close);

    protected override void OnDestroy() => button?.OnClick.Remove(Close);
}
