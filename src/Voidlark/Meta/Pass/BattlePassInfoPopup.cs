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

    /// <summary>
    /// How faint a line is drawn whose action earns no points, such as a purchase: every action keeps its line, and one
    /// that earns nothing reads as such rather than as a way to climb.
    /// </summary>
    public const float NoPointsAlpha = 0.45f;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        var pass = GameResource.Instance.battlePassResource;
        for (var type = 0; type < actionTitle.Length && type < pointsCollect.Length; type++)
        {
            var key = (BattlePassCollectType)type;
            var points = pass.collectValue.GetValueOrDefault(key);
            actionTitle[type].Text = pass.collectTitle.GetValueOrDefault(key, "");
            pointsCollect[type].Text = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
            actionTitle[type].Alpha = pointsCollect[type].Alpha = points == 0 ? NoPointsAlpha : 1;
        }
    }
}
