using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>Every screen and actor there is, one line each. The gallery draws them all; a new one belongs here.</summary>
internal static class Exhibits
{
    public static readonly Exhibit[] All =
    [
        Exhibit.Scene("logo", "Logo", seconds: Logo.Entrance + 0.5f),
        Exhibit.Scene("home", "Home"),
        Exhibit.Actor("backdrop-blue", stage => SpaceBackdrop.Add(stage, SpaceTint.Blue, pace: 0)),
        Exhibit.Actor("backdrop-violet", stage => SpaceBackdrop.Add(stage, SpaceTint.Violet, pace: 0)),
        Exhibit.Actor("backdrop-ember", stage => SpaceBackdrop.Add(stage, SpaceTint.Ember, pace: 0)),
        Exhibit.Actor("ships", Lineup.Ships),
        Exhibit.Actor("drones", Lineup.Drones),
        Exhibit.Actor("items", Lineup.Items),
        Exhibit.Actor("widgets", SamplePopup.Build),
        PopupStage.Of<ConfirmPopup>("popup-confirm", popup => popup.SetConfirmContent("QUIT", true)
            .SetTile("Get stuck?", true).SetMessage("Leave this fight and return to the hangar? The wave you are on is lost.", true)),
        PopupStage.Of<MessagePopup>("popup-message", popup => popup.SetTile("ADS", true).SetMessage("Ads is not available right now.", true)
            .SetCloseContent("Ok", true)),
        PopupStage.Of<BuyConfirmPopup>("popup-buy", popup => popup.SetRewards([PopupStage.Big[3]]).SetCost(PopupStage.Big[1], true)
            .SetContentWatchAds("FREE", true).SetWatchButtonState(true, true).SetConfirmContent("BUY", true)
            .SetTile("Extra life", true).SetMessage("One more life for the next fight.", true)),
        PopupStage.Of<RecommendPopup>("popup-recommend", popup => popup.SetRewards(PopupStage.Big[..3]).SetConfirmContent("GET", true)
            .SetTile("Need a hand?", true).SetMessage("These will see you through the wave that stopped you.", true)),
        PopupStage.Of<RatePopup>("popup-rate", popup =>
        {
            popup.SetConfirmContent("RATE", true).SetTile("Enjoying Voidlark?", true).SetMessage("Tell us how the flight went.", true);
            popup.Rate(4);
        }, seconds: 2),
        PopupStage.Of<SettingPopup>("popup-settings", _ => { }),
        PopupStage.Of<GetRewardPopup>("popup-reward", popup => popup.SetDoubleButtonState(true, true).SetRewards(PopupStage.Big)
            .SetTile("Congratulations!", true).SetMessage("You've got", true), seconds: 2),
        HomeStage.Of<PlayPanel>("home-play-new", late: false),
        HomeStage.Of<PlayPanel>("home-play-late", late: true),
        HomeStage.Of<LuckySpinPanel>("home-spin-new", late: false),
        HomeStage.Of<LuckySpinPanel>("home-spin-late", late: true),
        HomeStage.Of<DailyRewardPanel>("home-daily-new", late: false),
        HomeStage.Of<DailyRewardPanel>("home-daily-late", late: true),
        Exhibit.Actor("boss01", stage => BossStage.Add(stage, Boss01.Templates[1]), seconds: 9.5f),
        Exhibit.Actor("boss02", stage => BossStage.Add(stage, Boss02.Templates[1]), seconds: 10),
        Exhibit.Actor("boss03", stage => BossStage.Add(stage, Boss03.Templates[1]), seconds: 9.5f),
        Exhibit.Actor("boss04", stage => BossStage.Add(stage, Boss04.Templates[1]), seconds: 10.8f),
        Exhibit.Actor("boss05", stage => BossStage.Add(stage, Boss05.Templates[1]), seconds: 11),
        Exhibit.Actor("boss06", stage => BossStage.Add(stage, Boss06.Templates[1]), seconds: 10),
        Exhibit.Actor("boss07", stage => BossStage.Add(stage, Boss07.Templates[1]), seconds: 10.5f),
        Exhibit.Actor("boss08", stage => BossStage.Add(stage, Boss08.Templates[1]), seconds: 10.5f),
        Exhibit.Actor("mini01", stage => BossStage.Add(stage, Mini01.Templates[1]), seconds: 5),
        Exhibit.Actor("mini02", stage => BossStage.Add(stage, Mini02.Templates[1]), seconds: 5.6f),
        Exhibit.Actor("mini03", stage => BossStage.Add(stage, Mini03.Templates[1]), seconds: 5.5f),
        Exhibit.Actor("mini04", stage => BossStage.Add(stage, Mini04.Templates[1]), seconds: 5.2f),
        Exhibit.Actor("twins", stage => BossStage.Add(stage, Twins.Templates[1]), seconds: 5.5f),
    ];
}
