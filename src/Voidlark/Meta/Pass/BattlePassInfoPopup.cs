using Voidlark.Data;
using Voidlark.Data.Seasons;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Pass;

/// <summary>What earns battle-pass points: one line per action, its title and its points.</summary>
public sealed class BattlePassInfoPopup : BasePopup
{
    public const string NameFrame = "battlePassInfo";

    /// <summary>One each per <see cref="BattlePassCollectType"/>, in its order.</summary>
    public required Label[] actionTitle;

    public required Label[] pointsCollect;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        var pass = GameResource.Instance.battlePassResource;
        for (var type = 0; type < actionTitle.Length && type < pointsCollect.Length; type++)
        {
            var key = (BattlePassCollectType)type;
            actionTitle[type].Text = pass.collectTitle.GetValueOrDefault(key, "");
            pointsCollect[type].Text = pass.collectValue.GetValueOrDefault(key).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
