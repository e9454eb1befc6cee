using Voidlark.Data.Missions;
using Voidlark.Framework.Utilities;
using Voidlark.UI.Displayers;

namespace Voidlark.Meta.Quests;

/// <summary>The cards of one mission table, one tab of the quest page; a card's claim goes to the page.</summary>
public class SimpleMissionCollectionDisplayer : MissionCollectionDisplayer<SimpleMissionDisplayer>
{
    private Action<SimpleMissionDisplayer>? onClaim;

    /// <summary>The screen name of the tab that shows this list.</summary>
    public string nameContentTab = "";

    /// <summary>The tab's button in analytics.</summary>
    public string nameTab = "";

    public MissionData? MissionData { get; private set; }

    public string NameContentTab => nameContentTab;

    public string NameTab => nameTab;

    public SimpleMissionCollectionDisplayer SetData(MissionData? data)
    {
        MissionData = data;
        return this;
    }

    public SimpleMissionCollectionDisplayer OnClaim(Action<SimpleMissionDisplayer>? callback) => Chain.Store(this, ref onClaim, callback);

    public override void SetupDisplayer(SimpleMissionDisplayer? view, IMission? element)
    {
        if (view.OrNull() is not { } card)
            return;
        card.SetMission(element);
        card.OnClaim(claimed => onClaim?.Invoke(claimed));
        card.Show();
    }
}
