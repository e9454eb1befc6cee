using System.Globalization;
using Voidlark.Data;
using Voidlark.Data.Items;
using Voidlark.Data.Missions;
using Voidlark.Data.Save;
using Voidlark.Framework.Events;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Framework.Transitions;
using Voidlark.Home.Shell;
using Voidlark.Services.Analytics;
using Voidlark.UI.Popups;
using Voidlark.UI.Tabs;

namespace Voidlark.Meta.Quests;

/// <summary>
/// The quest page: one tab per mission table, each with its own list of cards, switched by an inner tab bar. Choosing a
/// tab marks its completed missions as seen; a claim pays the reward, shows it and finishes the mission. The page
/// refills itself whenever a mission moves while it is enabled, and reopens on the tab it was left on.
/// </summary>
public sealed class MissionPanel : TweenFrame, IFrameTabListener
{
    public const string NameFrame = "menuQuest";

    /// <summary>In tab-bar order.</summary>
    public required MissionTab[] missions;

    /// <summary>Negative until a tab has been chosen.</summary>
    public int currentTab = -1;

    /// <summary>The inner tab bar, lit on the tab shown at each show.</summary>
    public FrameTabController? tabBar;

    public override string GetCurrentNameFrame() =>
        currentTab >= 0 && currentTab < missions.Length ? missions[currentTab].displayer.NameContentTab : NameFrame;

    /// <summary>Back to the play page by the home tab bar.</summary>
    public override Frame OnBack()
    {
        var location = GameTracking.TrackingButtonPress("btn_back", this, "");
        if (HUD<HomeHUD>.Instance?.GetFrame<HomePanel>() is not { } home)
            return this;
        home.Owner.Get<FrameTabController>()?.ForceSwitchTab(0, () =>
        {
            if (GameInfor.Instance.GetOnTopFrame() is { } top)
            {
                top.SetPreviousNameFrame(location);
                GameTracking.TrackingMenuShow(top);
            }
        });
        return this;
    }

    public void Reload()
    {
        for (var i = 0; i < missions.Length; i++)
            missions[i].displayer.Owner.SetActive(i == currentTab);
        if (currentTab >= 0 && currentTab < missions.Length)
            Fill(currentTab);
    }

    public void OnTabChange(int tab)
    {
        if (currentTab < 0)
        {
            ForceTabChange(tab);
            return;
        }

        var old = missions[currentTab].displayer;
        var name = tab >= 0 && tab < missions.Length ? missions[tab].displayer.NameTab : "";
        GameTracking.TrackingButtonPress("btn_tab" + name, this, GetCurrentNameFrame());
        ForceTabChange(tab);
        var popups = HUD<PopupHUD>.Instance;
        var top = popups is { } layer && layer.GetActiveFrameCount() > 0 ? layer.GetFrameOnTop() : HUD<HomeHUD>.Instance?.GetFrameOnTop();
        if (top is not null)
        {
            top.SetPreviousNameFrame(old.NameContentTab);
            GameTracking.TrackingMenuShow(top);
        }
    }

    public void ForceTabChange(int tab)
    {
        currentTab = tab;
        for (var i = 0; i < missions.Length; i++)
        {
            if (i == tab)
            {
                foreach (var mission in missions[i].data.GetMissions(false, false))
                    mission.Check();
                EventDispatcher.Instance.Dispatch(EventKey.OnMissionChecked);
            }

            missions[i].displayer.Owner.SetActive(i == tab);
            if (i == tab)
                Fill(i);
        }
    }

    /// <summary>Pays once: a finished mission, or one not yet complete, is left alone.</summary>
    public void OnMissionClaimed(SimpleMissionDisplayer card)
    {
        if (card.Mission is not { Completed: true, Finished: false } mission)
            return;
        var location = GameTracking.TrackingButtonPress("btn_Claim", this, "");
        var reward = new ItemStack(mission.Reward.Id, mission.Reward.Amount);
        GameResource.Instance.playerInventory.Add([reward]);
        var popup = HUD<PopupHUD>.Instance?.Show<GetRewardPopup>(null, false, false, false);
        popup?.SetDoubleButtonState(true, true).SetRewards([reward]);
        popup?.SetTile("Congratulations!", true).SetMessage("You've got", true).SetCurrentNameFrame("achievement_double").SetPreviousNameFrame(location);
        mission.Finish();
        SaveLoad.SaveAndFlush();
        Reload();
        if (mission is not Mission typed)
            return;
        var id = typed.Id.ToString(CultureInfo.InvariantCulture);
        if (typed.Type == MissionType.Achievement)
        {
            GameTracking.TrackAchievementClaim(id);
        }
        else if (typed.Type == MissionType.DailyQuest)
        {
            var complete = currentTab >= 0 && currentTab < missions.Length && missions[currentTab].data is DailyMissionData daily ? daily.GetMissionCompleteCount() : 0;
            GameTracking.TrackDailyQuestClaim(id, complete.ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        if (missions.Length > 0)
        {
            var tab = currentTab >= 0 && currentTab < missions.Length ? currentTab : 0;
            foreach (var toggle in tabBar.OrNull()?.Tabs ?? [])
                toggle.ForceSetState(toggle.Index == tab);
            if (currentTab != tab)
                ForceTabChange(tab);
        }

        Reload();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        if (currentTab >= 0 && currentTab < missions.Length)
            missions[currentTab].displayer.Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventDispatcher.Instance.AddListener(EventKey.OnMissionUpdated, Reload);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EventDispatcher.Instance.RemoveListener(EventKey.OnMissionUpdated, Reload);
    }

    /// <summary>The tab's cards: what the table offers now, striped row by row.</summary>
    private void Fill(int tab)
    {
        var (data, list) = (missions[tab].data, missions[tab].displayer);
        list.OnClaim(OnMissionClaimed).SetData(data);
        list.SetItems(data.GetCurrentMissions(true, true).Cast<IMission>()).SetCapacity(data.GettCurrentMissionCount(true, true));
        list.Show();
        var k = 0;
        foreach (var card in list.GetAllDisplayer())
        {
            card.OrNull()?.SetBackground(null, k % 2 == 0);
            k++;
        }
    }

    /// <summary>One tab: its table and the list that shows it.</summary>
    public sealed class MissionTab
    {
        public required MissionData data;
        public required SimpleMissionCollectionDisplayer displayer;
    }
}
