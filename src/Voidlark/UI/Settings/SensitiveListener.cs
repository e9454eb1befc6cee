using Voidlark.Data.Progress;

namespace Voidlark.UI.Settings;

/// <summary>The ship's drag sensitivity; the slider's range is the screen's, and should hold 1 but not 0.</summary>
public sealed class SensitiveListener : SliderListener
{
    public override void OnSliderChanged(float value) => PrefData.PlayerMoveSensitivity = value;

    protected override void OnStart()
    {
        SliderMusic.SetValueWithoutNotify(PrefData.PlayerMoveSensitivity);
        base.OnStart();
    }
}
