namespace Voidlark.UI.Tabs;

/// <summary>A tab whose look follows its state: objects for on and for off, and a picture while on.</summary>
public class HomeFrameTab : FrameTab
{
    public IReadOnlyList<SceneObject> ActiveOn { get; init; } = [];
    public IReadOnlyList<SceneObject> DeactiveOn { get; init; } = [];
    public Image? TargetImage { get; init; }
    public Sprite? OnSprite { get; init; }

    public override void SetState(bool isOn)
    {
        base.SetState(isOn);
        Look(isOn);
    }

    public override void ForceSetState(bool isOn)
    {
        base.ForceSetState(isOn);
        Look(isOn);
    }

    protected virtual void Look(bool isOn)
    {
        foreach (var shown in ActiveOn)
            shown.SetActive(isOn);
        foreach (var hidden in DeactiveOn)
            hidden.SetActive(!isOn);
        TargetImage?.OverrideSprite = isOn ? OnSprite : null;
    }
}
