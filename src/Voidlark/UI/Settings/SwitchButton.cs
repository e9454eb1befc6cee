/*
 * Draws a slider as an ON/OFF label and an image grayed when off, at start and again on each
 * change; the button flips the slider.
 */
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Widgets;

namespace Voidlark.UI.Settings;

/// <summary>An on/off switch held by a slider at 0 or 1; anything above 0 counts as on.</summary>
public class SwitchButton : SliderListener
{
    public Image? SliderMusicImage { get; init; }
    public Label? SliderMusicContent { get; init; }
    public ButtonBase? Button { get; init; }

    public static bool IsOn(float value) => value > 0;

    public override void OnSliderChanged(float value)
    {
        SliderMusicContent?.Text = IsOn(value) ? "ON" : "OFF";
        if (SliderMusicImage is { } image)
            UIHelper.SetGray(image, !IsOn(value), false);
    }

    /// <summary>
    /// Goes through the slider so its change event redraws and lets subclasses store; a value of
    /// 0.4 counts as on, so a tap gives 0.
    /// </summary>
    public virtual void OnWitchButtonClicked() => SliderMusic.Value = IsOn(SliderMusic.Value) ? 0 : 1;

    protected override void OnStart()
    {
        base.OnStart();
        Button?.OnClick.Add(OnWitchButtonClicked);
    }
}
