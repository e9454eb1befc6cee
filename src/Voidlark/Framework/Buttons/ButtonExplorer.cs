using Voidlark.Framework.Widgets;
using Voidlark.Services.Sound;

namespace Voidlark.Framework.Buttons;

/// <summary>A button with a caption, an icon, a red dot, a click sound and a look of its own while disabled.</summary>
public class ButtonExplorer : ButtonBase
{
    public enum DisableType
    {
        NONE = 0,
        COLOR = 1,
        MASK = 2,
        GRAY = 3,
    }

    public Label? TitleText { get; set; }

    public Image? MainIcon { get; set; }

    /// <summary>The red dot, which may hold a label for a count.</summary>
    public SceneObject? NotifyIcon { get; set; }

    public bool SoundClickEnable { get; set; } = true;

    /// <summary>The button's own sound; the common click without one.</summary>
    public SoundClip? ClickSoundEffect { get; set; }

    public DisableType DisableStyle { get; set; } = DisableType.COLOR;

    /// <summary>Shown over the button while disabled, with <see cref="DisableType.MASK"/>.</summary>
    public SceneObject? DisableMask { get; set; }

    public Color DisableColor { get; set; } = new(0.9f, 0.9f, 0.9f, 0.9f);

    public override void InvokeOnClick()
    {
        base.InvokeOnClick();
        if (!SoundClickEnable || SoundManager.Instance is not { } sound)
            return;
        if (ClickSoundEffect is { } clip)
            sound.PlaySoundEffect(clip, SoundManager.PlaySoundType.Override, 1);
        else
            sound.PlayClickEffect();
    }

    /// <summary>Enabling with <see cref="DisableType.COLOR"/> turns the graphics white, not back to their own colour.</summary>
    public override void SetState(bool enable)
    {
        base.SetState(enable);
        switch (DisableStyle)
        {
            case DisableType.GRAY: SetGray(!enable); break;
            case DisableType.MASK: DisableMask?.SetActive(!enable); break;
            case DisableType.COLOR: SetColor(enable ? Color.White : DisableColor); break;
        }
    }

    public void SetColor(Color color)
    {
        Background?.Color = color;
        MainIcon?.Color = color;
    }

    public void SetGray(bool isOn)
    {
        foreach (var graphic in new Graphic?[] { Background, MainIcon })
        {
            if (graphic is not null)
                UIHelper.SetGray(graphic, isOn, graphic.Material.Name.Contains("Mask", StringComparison.Ordinal));
        }
    }

    public void SetTitle(string text) => TitleText?.Text = text;

    public void SetBackgroundSprite(Sprite? sprite) => Background?.Sprite = sprite;

    public void SetIconSprite(Sprite? sprite) => MainIcon?.Sprite = sprite;

    public void SetNoti(bool show, string notiTitle)
    {
        if (NotifyIcon is null)
        {
            Log.Info("[ButtonExplorer] Set up <color = red>notifyIcon</color> first, plz!");
            return;
        }

        NotifyIcon.SetActive(show);
        if (notiTitle.Length > 0 && NotifyIcon.GetInChildren<Label>(includeInactive: true) is { } count)
            count.Text = notiTitle;
    }

    protected override void OnWake()
    {
        TitleText ??= Owner.GetInChildren<Label>(includeInactive: true);
        Background ??= Owner.GetInChildren<Image>(includeInactive: true);
    }
}
