using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;
using Voidlark.UI;
using Voidlark.UI.Popups;

namespace Voidlark.Home.Modes;

/// <summary>
/// One waypoint of the campaign map: the level's number, its stars, its lock and its circles. Every setter skips a
/// missing part.
/// </summary>
public sealed class LevelDisplayer : Component
{
    public Label? levelText;
    public Image[] stars = [];
    public Sprite? starFilled;
    public SceneObject? locked;
    public ButtonBase? selectButton;
    public Image? icon;
    public Image? smallCicle;
    public Image? bigCicle;

    /// <summary>
    /// A boss level's badge, clear of the boss's face: it carries the number, <see cref="bossLevelText"/>, in place of
    /// <see cref="levelText"/>, and the lock, <see cref="bossLocked"/>, in place of <see cref="locked"/>. Without it,
    /// both stay on the face.
    /// </summary>
    public SceneObject? bossPlate;
    public Label? bossLevelText;
    public SceneObject? bossLocked;

    /// <summary>
    /// The number again inside the lock graphics, muted there by its look, so that a player can count the road ahead:
    /// filled by <see cref="SetLevelContent"/> whether or not <see cref="levelText"/> shows.
    /// </summary>
    public Label[] lockedLevelTexts = [];

    private bool numberShown;
    private bool lockShown;
    private bool bossShown;

    /// <summary>The node's level, counted from 1.</summary>
    public int Level { get; set; }

    private Action<LevelDisplayer>? onSelect;

    public LevelDisplayer SetLevel(int level)
    {
        Level = level;
        return this;
    }

    public LevelDisplayer SetLevelContent(string text, bool show)
    {
        Views.ShowText(levelText, text, show);
        if (bossLevelText is not null)
            bossLevelText.Text = text;
        foreach (var label in lockedLevelTexts)
            label.Text = text;
        numberShown = show;
        PlaceBadge();
        return this;
    }

    /// <summary>The first <paramref name="amount"/> stars are filled; the rest show their own empty look.</summary>
    public LevelDisplayer SetStar(int amount, bool show)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Enabled = show;
            if (show)
                star.OverrideSprite = index + 1 <= amount ? starFilled : null;
        }
        return this;
    }

    public LevelDisplayer SetSelectButtonState(bool interactable, bool show) => Views.ShowButton(this, selectButton, interactable, show);

    public LevelDisplayer SetLockState(bool show)
    {
        locked?.SetActive(show);
        lockShown = show;
        PlaceBadge();
        return this;
    }

    public LevelDisplayer OnSelect(Action<LevelDisplayer>? callback) => Chain.Store(this, ref onSelect, callback);

    public LevelDisplayer SetIcon(Sprite? sprite, bool show)
    {
        if (icon is null)
            return this;
        icon.Enabled = show;
        if (show)
            icon.OverrideSprite = sprite;
        bossShown = show;
        PlaceBadge();
        return this;
    }

    private void PlaceBadge()
    {
        if (bossPlate is null)
            return;
        levelText?.Owner.SetActive(numberShown && !bossShown);
        locked?.SetActive(lockShown && !bossShown);
        bossPlate.SetActive(bossShown && (numberShown || lockShown));
        bossLevelText?.Owner.SetActive(numberShown);
        bossLocked?.SetActive(lockShown);
    }

    public LevelDisplayer SetSmallCricleIcon(Sprite? sprite, bool show) => SetCircle(smallCicle, sprite, show);

    public LevelDisplayer SetBigCricleIcon(Sprite? sprite, bool show) => SetCircle(bigCicle, sprite, show);

    /// <summary>The small circle pulses, or stands still at its own size and full strength.</summary>
    public LevelDisplayer SetSmallCricleAnimation(bool active)
    {
        if (smallCicle is null)
            return this;
        foreach (var pulse in smallCicle.Owner.GetAll<IEScaleTo>())
        {
            pulse.Enabled = active;
            if (!active)
                smallCicle.Owner.LocalScale = Vector2.One;
        }
        if (!active)
            smallCicle.Color = smallCicle.Color.WithAlpha(1);
        return this;
    }

    /// <summary>A press on a shut level says what opens it, as the boss page's shut buttons do.</summary>
    protected override void OnStart()
    {
        selectButton?.OnClick.Add(() => onSelect?.Invoke(this));
        selectButton?.OnRefused.Add(() => Refusal.Show(Refusal.LockedTitle, LockedReason(Level)));
    }

    public static string LockedReason(int level) => $"Win the levels before it to open level {level}.";

    private LevelDisplayer SetCircle(Image? circle, Sprite? sprite, bool show)
    {
        if (circle is null)
            return this;
        circle.Enabled = show;
        if (show)
            circle.OverrideSprite = sprite;
        return this;
    }
}
