/*
 * Shows a chest's reward groups as a stack of rows. Show reads the groups of the chest held as the
 * item, leaving out hidden ones, and SetGroupRewards fills one row per group. Rows are spawned on
 * demand and kept, so the next chest reuses them.
 */
using Voidlark.Data.Chests;
using Voidlark.UI.Items;

namespace Voidlark.Meta.Chests;

/// <summary>A chest with one row for each reward group that it shows, an epic group in its own frame.</summary>
public sealed class ChestDetailDisplayer : SimpleItemDisplayer
{
    private readonly List<SimpleChestRewardCollectionDisplayer> displayers = [];

    public required ITemplate<SimpleChestRewardCollectionDisplayer> rowTemplate;
    public required SceneObject layout;
    public Sprite? epicSprite;

    /// <summary>
    /// Counts rows switched off after a smaller chest too, so it can be longer than the groups on
    /// show.
    /// </summary>
    public IReadOnlyList<SimpleChestRewardCollectionDisplayer> Rows => displayers;

    public override void Show()
    {
        base.Show();
        if (Item?.Item is ItemChest chest)
            SetGroupRewards([.. chest.GetAllGroup(ignoreHideGroup: true)], true);
        else
            SetGroupRewards([], false);
    }

    public ChestDetailDisplayer SetGroupRewards(ItemChest.GroupReward[] groups, bool show)
    {
        layout.SetActive(show);
        if (!show)
            return this;
        for (var i = 0; i < groups.Length; i++)
        {
            if (displayers.Count <= i)
                displayers.Add(rowTemplate.Spawn(layout));
            var row = displayers[i];
            row.Owner.SetActive(true);
            // The capacity goes in before Show, which reads it to lay out the entries.
            row.SetItems(groups[i].GetAllReward()).SetCapacity(groups[i].GetRewardCount());
            row.Show();
            row.SetSlotIcon(groups[i].isEpic ? epicSprite : null);
        }

        // After a chest of five groups, one of three switches off rows 3 and 4, which would
        // otherwise still show the earlier rewards.
        for (var i = groups.Length; i < displayers.Count; i++)
            displayers[i].Owner.SetActive(false);
        return this;
    }
}
