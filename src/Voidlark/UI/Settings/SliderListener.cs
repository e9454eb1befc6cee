namespace Voidlark.UI.Settings;

/// <summary>A setting held by a slider: shown once when it starts, and written back at every change.</summary>
public abstract class SliderListener : Component
{
    public required Slider SliderMusic { get; init; }

    public abstract void OnSliderChanged(float value);

    protected override void OnStart()
    {
        SliderMusic.OnValueChanged.Add(OnSliderChanged);
        OnSliderChanged(SliderMusic.Value);
    }
}
