using System.Globalization;
using Voidlark.Combat.Player;
using Voidlark.Framework.Events;

namespace Voidlark.InGame.Hud;

/// <summary>
/// The ship's power level: a row of cells lit up to the level and its number beside them, "M" at the top and "S" in
/// super power, when the number throbs and the icon and cells pulse in gold. Only the ship's own levels have a cell (as
/// many as its Bullet level), so the row reads as power out of the cap.
/// </summary>
public sealed partial class PowerLevelDisplayer : Component
{
    public required Sprite spActiveBar { get; init; }
    public required Sprite spInactiveBar { get; init; }
    public required Label txtNumberLevel { get; init; }
    public required Image[] imgBars { get; init; }
    public ParticleEmitter? superPowerEffect { get; init; }
    public required Image imgIconPower { get; init; }

    /// <summary>The lowest alpha of the pulse.</summary>
    public float minFade { get; init; } = 0.35f;

    /// <summary>Seconds of one pulse.</summary>
    public float duration { get; init; } = 0.35f;

    public Color normalColor { get; init; } = Color.White;
    public Color spColor { get; init; } = new(1, 235 / 255f, 4 / 255f);
    public bool isSP { get; private set; }

    private Tween? textScaleTween;
    private Tween? iconFadeTween;
    private Tween?[] barFadeTweens = [];

    public void OnLevelChanged(object? value)
    {
        if (value is not PlayerLevelInfor info)
            return;
        for (var i = 0; i < imgBars.Length; i++)
        {
            imgBars[i].Owner.SetActive(i < Math.Max(info.maxLevel, 1));
            SetBarLevel(imgBars[i], i <= info.currentLevel);
        }

        if (info.currentLevel == PlayerBase.SuperPowerLevel)
        {
            txtNumberLevel.Text = "S";
            StartSPEffect();
            return;
        }

        txtNumberLevel.Text = info.currentLevel < info.maxLevel - 1 ? (info.currentLevel + 1).ToString(CultureInfo.InvariantCulture) : "M";
        StopSPEffect();
    }

    public void StartSPEffect()
    {
        superPowerEffect?.Play();
        var text = txtNumberLevel.Owner;
        if (textScaleTween is not { IsActive: true })
        {
            text.LocalScale = new Vector2(1.2f);
            textScaleTween = text.ScaleTo(0.9f, duration).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
        }

        if (!isSP)
        {
            iconFadeTween = Pulse(imgIconPower);
            for (var i = 0; i < imgBars.Length; i++)
                barFadeTweens[i] = Pulse(imgBars[i]);
        }

        isSP = true;
    }

    public void StopSPEffect()
    {
        superPowerEffect?.Stop();
        textScaleTween?.Kill();
        txtNumberLevel.Owner.LocalScale = Vector2.One;
        if (isSP)
        {
            Calm(iconFadeTween, imgIconPower);
            for (var i = 0; i < imgBars.Length; i++)
                Calm(barFadeTweens[i], imgBars[i]);
        }

        isSP = false;
    }

    public void SetBarLevel(Image bar, bool active) => bar.Sprite = active ? spActiveBar : spInactiveBar;

    protected override void OnEnable()
    {
        EventDispatcher.Instance.AddListener(EventKey.PLAYER_LEVEL_CHANGED, OnLevelChanged);
        barFadeTweens = new Tween?[imgBars.Length];
    }

    protected override void OnDisable()
    {
        EventDispatcher.Instance.RemoveListener(EventKey.PLAYER_LEVEL_CHANGED, OnLevelChanged);
        textScaleTween?.Kill();
        iconFadeTween?.Kill();
        foreach (var tween in barFadeTweens)
            tween?.Kill();
    }

    private Tween Pulse(Image picture)
    {
        picture.Color = spColor;
        return picture.FadeTo(minFade, duration).Eased(Ease.Linear).Looped(Tween.Forever, backAndForth: true);
    }

    private void Calm(Tween? pulse, Image picture)
    {
        pulse?.Kill();
        picture.Color = normalColor.WithAlpha(1);
    }
}
