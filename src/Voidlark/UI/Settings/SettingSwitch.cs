/*
 * Keeps on/off settings in step with slider switches: the stored setting positions the slider at
 * start, and each later change is drawn by the base class, then written back through Setting. A
 * tap only flips the slider; storing follows from its change event. The sealed classes bind this
 * to SoundManager properties.
 */
using Voidlark.Services.Analytics;
using Voidlark.Services.Sound;

namespace Voidlark.UI.Settings;

/// <summary>A switch bound to one of the player's settings, whose taps analytics hears of under the button's id.</summary>
public abstract class SettingSwitch : SwitchButton
{
    protected abstract string ButtonId { get; }

    protected abstract bool Setting { get; set; }

    public override void OnSliderChanged(float value)
    {
        base.OnSliderChanged(value);
        Setting = IsOn(value);
    }

    public override void OnWitchButtonClicked()
    {
        base.OnWitchButtonClicked();
        GameTracking.TrackingButtonPress(ButtonId, null, "");
    }

    /// <summary>Set before listening, so that showing the stored value reports no change.</summary>
    protected override void OnStart()
    {
        // The base start calls OnSliderChanged with the slider's value, which writes Setting;
        // loaded any later, the slider's initial position would overwrite the stored choice.
        SliderMusic.SetValueWithoutNotify(Setting ? 1 : 0);
        base.OnStart();
    }
}

public sealed class MusicListener : SettingSwitch
{
    protected override string ButtonId => "btn_music";

    protected override bool Setting
    {
        // Without a SoundManager this reads as on and the setter does nothing.
        get => SoundManager.Instance?.BackgroundMusicEnable ?? true;
        set => SoundManager.Instance?.BackgroundMusicEnable = value;
    }
}

public sealed class SoundListener : SettingSwitch
{
    protected override string ButtonId => "btn_sfx";

    protected override bool Setting
    {
        get => SoundManager.Instance?.SoundEffectEnable ?? true;
        set => SoundManager.Instance?.SoundEffectEnable = value;
    }
}

public sealed class VibrationListener : SettingSwitch
{
    protected override string ButtonId => "btn_vibration";

    protected override bool Setting
    {
        get => SoundManager.Instance?.VibrateEnable ?? true;
        set => SoundManager.Instance?.VibrateEnable = value;
    }
}
