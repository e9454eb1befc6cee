using Voidlark.Content;

namespace Voidlark.Tools;

/// <summary>Every screen and actor there is, one line each. The gallery draws them all; a new one belongs here.</summary>
internal static class Exhibits
{
    public static readonly Exhibit[] All =
    [
        Exhibit.Scene("logo", "Logo", seconds: LogoScene.Entrance + 0.5f),
        Exhibit.Actor("backdrop-blue", stage => SpaceBackdrop.Add(stage, SpaceTint.Blue, pace: 0)),
        Exhibit.Actor("backdrop-violet", stage => SpaceBackdrop.Add(stage, SpaceTint.Violet, pace: 0)),
        Exhibit.Actor("backdrop-ember", stage => SpaceBackdrop.Add(stage, SpaceTint.Ember, pace: 0)),
        Exhibit.Actor("ships", Lineup.Ships),
        Exhibit.Actor("drones", Lineup.Drones),
        Exhibit.Actor("items", Lineup.Items),
        Exhibit.Actor("widgets", SamplePopup.Build),
        Exhibit.Actor("boss01", stage => BossStage.Add(stage, Boss01.Templates[1]), seconds: 9.5f),
        Exhibit.Actor("boss02", stage => BossStage.Add(stage, Boss02.Templates[1]), seconds: 10),
        Exhibit.Actor("boss03", stage => BossStage.Add(stage, Boss03.Templates[1]), seconds: 9.5f),
        Exhibit.Actor("boss04", stage => BossStage.Add(stage, Boss04.Templates[1]), seconds: 10.8f),
        Exhibit.Actor("mini01", stage => BossStage.Add(stage, Mini01.Templates[1]), seconds: 5),
        Exhibit.Actor("mini02", stage => BossStage.Add(stage, Mini02.Templates[1]), seconds: 5.6f),
        Exhibit.Actor("mini03", stage => BossStage.Add(stage, Mini03.Templates[1]), seconds: 5.5f),
        Exhibit.Actor("mini04", stage => BossStage.Add(stage, Mini04.Templates[1]), seconds: 5.2f),
        Exhibit.Actor("twins", stage => BossStage.Add(stage, Twins.Templates[1]), seconds: 5.5f),
    ];
}
