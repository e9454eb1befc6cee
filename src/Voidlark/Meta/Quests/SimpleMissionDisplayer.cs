using System.Globalization;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Bars;
using Voidlark.UI.Displayers;
using Voidlark.UI.Items;
using Voidlark.UI.Popups;
using Voidlark.UI.RedDots;
using Voidlark.UI;

namespace Voidlark.Meta.Quests;

/// <summary>
/// One mission on the quest page: icon, name, description, a progress bar with its count, the reward, and either the
/// claim button or the button that takes the player where the mission is played. Every element is optional.
/// </summary>
public class SimpleMissionDisplayer : MissionDisplayer
{
    private Action<SimpleMissionDisplayer>? onClaim;

    public Image? backgroundImage;
    public Image? iconImage;
    public Label? nameText;
    public Label? descriptionText;
    public ProgressBar? progressBar;
    public SimpleItemDisplayer? rewardDisplayer;
    public ButtonBase? clamButton;
    public ButtonBase? followButton;
    public MissionNotificationListener? notificationListener;

    /// <summary>The background's authored sprite, which a null sprite brings back.</summary>
    private Sprite? ownBackground;
    private bool backgroundKept;

    public IMission? Mission => Item;

    public ButtonBase? ClaimButton => clamButton;

    public SimpleMissionDisplayer SetMission(IMission? mission)
    {
        SetItem(mission);
        return this;
    }

    public SimpleMissionDisplayer OnClaim(Action<SimpleMissionDisplayer>? callback) => Chain.Store(this, ref onClaim, callback);

    /// <param name="icon">A sprite name.</param>
    public SimpleMissionDisplayer SetIcon(string icon, bool show) => Views.ShowIcon(this, iconImage, icon, show);

    public SimpleMissionDisplayer SetName(string name, bool show) => Views.ShowText(this, nameText, name, show);

    public SimpleMissionDisplayer SetDescription(string description, bool show) => Views.ShowText(this, descriptionText, description, show);

    /// <summary>The bar fills from empty to the share, its count reading the whole numbers it passes, never past the total.</summary>
    public SimpleMissionDisplayer SetProgress(int current, int total, bool show)
    {
        if (progressBar is not { } bar)
            return this;
        bar.Owner.SetActive(show);
        if (!show)
            return this;
        bar.SetPrimaryFillAmount(0);
        bar.OnProgressChange(target => bar.SetContent(Count(total, target), true));
        var share = Share(current, total);
        bar.SetContent(Count(total, share), true);
        bar.SetProgress(share, null);
        return this;
    }

    private static float Share(int current, int total) => Math.Clamp(total > 0 ? (float)current / total : 1, 0, 1);

    private static float Share(IMission mission) => Share(mission.CurrentProgress, mission.TotalProgress);

    /// <summary>"n/total" with thousands separators, n the share of the total rounded half to even.</summary>
    public static string Count(int total, float share)
    {
        var reached = (int)Math.Round(total * (double)Math.Clamp(share, 0, 1), MidpointRounding.ToEven);
        return $"{reached.ToString("#,##0", CultureInfo.InvariantCulture)}/{total.ToString("#,##0", CultureInfo.InvariantCulture)}";
    }

    public SimpleMissionDisplayer SetReward(ItemStack? reward, bool show)
    {
        if (rewardDisplayer.OrNull() is not { } view)
            return this;
        view.Owner.SetActive(show);
        if (show)
            view.SetItem(reward).Show();
        return this;
    }

    public SimpleMissionDisplayer OnClaimButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, clamButton, interactable, show);

    public SimpleMissionDisplayer OnFollowButtonState(bool interactable, bool show) =>
        Views.ShowButton(this, followButton, interactable, show);

    /// <summary>Shown takes the sprite, or its own again for null; hidden switches the image off.</summary>
    public SimpleMissionDisplayer SetBackground(Sprite? sprite, bool show)
    {
        if (backgroundImage is not { } image)
            return this;
        if (!backgroundKept)
        {
            ownBackground = image.Sprite;
            backgroundKept = true;
        }

        image.Enabled = show;
        if (show)
            image.Sprite = sprite ?? ownBackground;
        return this;
    }

    public override void Show()
    {
        if (Mission is not { } mission)
        {
            iconImage?.Owner.SetActive(false);
            nameText?.Owner.SetActive(false);
            descriptionText?.Owner.SetActive(false);
            SetReward(null, false);
            OnClaimButtonState(false, false);
            OnFollowButtonState(false, false);
            return;
        }

        SetIcon(mission.Icon, true)
            .SetName(mission.Name, true)
            .SetDescription(mission.Description, true)
            .SetProgress(mission.CurrentProgress, mission.TotalProgress, true)
            .SetReward(mission.Reward, true);
        var completed = mission.Completed;
        var finished = mission.Finished;
        if (mission.HasFollowAction)
        {
            OnClaimButtonState(completed && !finished, completed || finished);
            OnFollowButtonState(true, !completed && !finished);
        }
        else
        {
            OnClaimButtonState(completed && !finished, true);
            OnFollowButtonState(false, false);
        }

        notificationListener.OrNull()?.CheckToShow(mission);
    }

    public virtual void OnClaimButtonClicked() => onClaim?.Invoke(this);

    public virtual void OnFollowButtonClicked() => Mission?.Follow();

    /// <summary>A grey CLAIM says how far the mission has come, or that its reward was taken.</summary>
    public virtual void OnClaimRefused()
    {
        if (Mission is not { } mission)
            return;
        Refusal.ShowWait(mission.Finished
            ? "You have already claimed this reward."
            : $"Finish \"{mission.Name}\" to claim its reward: {Count(mission.TotalProgress, Share(mission))} so far.");
    }

    protected override void OnStart()
    {
        clamButton?.OnClick.Add(OnClaimButtonClicked);
        clamButton?.OnRefused.Add(OnClaimRefused);
        followButton?.OnClick.Add(OnFollowButtonClicked);
    }
}
