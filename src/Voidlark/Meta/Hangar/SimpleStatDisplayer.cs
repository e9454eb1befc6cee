using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Progress;
using Voidlark.Data.Ships;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.Framework.Widgets;
using Voidlark.UI.Displayers;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;
using Voidlark.UI;

namespace Voidlark.Meta.Hangar;

/// <summary>
/// One stat of an owned craft: its name and icon, a pip for each level with the reached ones lit, the price of the next
/// level on its button, and a maxed mark at the top. A press is only passed up; the detail view pays. A press on the
/// grey button says what it waits for.
/// </summary>
public sealed class SimpleStatDisplayer : StatDisplayer
{
    public const string RequireFormat = "Require level {0}";

    public Label? statName;
    public Label? requireLevel;
    public Image? statIcon;

    public required ITemplate<Image> lineTemplate;
    public Sprite? lineHighlight;
    public required SceneObject lineLayout;

    public ButtonBase? upgradeButton;
    public SimpleItemDisplayer? costDisplayer;
    public SceneObject? maxed;
    public Vector2 perfectSize = new(48);
    public UpgradeStatNotificationListener? notifiListener;
    public Action<IStat>? onUpgrade;

    private readonly List<Image> lines = [];

    public Vector2 PerfectSize => perfectSize;

    /// <summary>The pips made so far; they are reused and only hidden.</summary>
    public IReadOnlyList<Image> Lines => lines;

    public override void Show()
    {
        if (Item is not { } stat)
        {
            SetName("", false);
            SetIcon("", false);
            SetRequireContent("", false);
            SetMaxedState(false);
            return;
        }

        var isMax = stat.IsMaxLevel;
        var unlocked = PrefData.UnlockLevelCampain;
        var next = stat.GetStatLevel(stat.CurrentLevel);
        var require = next?.levelRequire ?? 0;
        SetName(stat.Name, true);
        SetIcon(stat.Icon, true);
        SetIconPerfectSize(perfectSize);
        SetMaxLevel(stat.MaxLevel);
        SetCurrentLevel(Math.Max(stat.CurrentLevel, stat.StartupLevel));
        SetCost(next?.cost);
        SetUpgradeButtonState(next is not null && unlocked >= require && Holdings.Affords(next.cost), !isMax);
        SetMaxedState(isMax);
        // The requirement is a level index, shown as the level that must be open, as the ships' and skins' are.
        SetRequireContent(string.Format(CultureInfo.InvariantCulture, RequireFormat, require + 1), unlocked < require && !isMax);
        notifiListener?.CheckToShow(stat);
    }

    public SimpleStatDisplayer SetName(string text, bool show) => Views.ShowText(this, statName, text, show);

    public SimpleStatDisplayer SetIcon(string sprite, bool show) => Views.ShowIcon(this, statIcon, sprite, show);

    public SimpleStatDisplayer SetRequireContent(string text, bool show) => Views.ShowText(this, requireLevel, text, show);

    public SimpleStatDisplayer SetIconPerfectSize(Vector2 size)
    {
        if (statIcon is not null)
            UIHelper.SetPerfectSize(statIcon, size);
        return this;
    }

    /// <summary>Shows one unlit pip a level, making the missing ones, and hides the rest.</summary>
    public SimpleStatDisplayer SetMaxLevel(int level)
    {
        if (level <= 0)
            return this;
        for (var i = 0; i < level; i++)
        {
            if (i == lines.Count)
                lines.Add(lineTemplate.Spawn(lineLayout));
            lines[i].Owner.SetActive(true);
            lines[i].OverrideSprite = null;
        }

        for (var i = level; i < lines.Count; i++)
            lines[i].Owner.SetActive(false);
        return this;
    }

    public SimpleStatDisplayer SetCurrentLevel(int level)
    {
        if (level <= 0)
            return this;
        for (var i = 0; i < Math.Min(level, lines.Count); i++)
            lines[i].OverrideSprite = lineHighlight;
        return this;
    }

    public SimpleStatDisplayer SetCost(ItemStack? item)
    {
        if (costDisplayer is null || item is null)
            return this;
        costDisplayer.SetItem(item);
        costDisplayer.Show();
        costDisplayer.SetName("", false).SetDescription("", false);
        return this;
    }

    public SimpleStatDisplayer SetUpgradeButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, upgradeButton, interactable, show);

    public SimpleStatDisplayer SetMaxedState(bool show)
    {
        maxed?.SetActive(show);
        return this;
    }

    public SimpleStatDisplayer OnUpdate(Action<IStat>? callback) => Chain.Store(this, ref onUpgrade, callback);

    public void OnUpgradeButtonClicked()
    {
        if (Item is { } stat)
            onUpgrade?.Invoke(stat);
    }

    /// <summary>A press on the grey button: the campaign level the next level waits for, else the price it costs.</summary>
    public void OnUpgradeRefused()
    {
        if (Item?.GetStatLevel(Item.CurrentLevel) is not { } next)
            return;
        if (PrefData.UnlockLevelCampain < next.levelRequire)
            Refusal.Show(Refusal.LockedTitle, $"Reach level {next.levelRequire + 1} of the campaign to upgrade {Item.Name}.");
        else
            Refusal.ShowShort(next.cost);
    }

    protected override void OnStart()
    {
        upgradeButton?.OnClick.Add(OnUpgradeButtonClicked);
        upgradeButton?.OnRefused.Add(OnUpgradeRefused);
    }
}
