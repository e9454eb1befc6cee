using Voidlark.Data.Progress;
using Voidlark.Framework.GameActions;

namespace Voidlark.Meta.Actions;

/// <summary>Switches the adverts between games off for good.</summary>
public sealed class RemoveAdsAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        PrefData.IsRemovesAds = true;
        Log.Info("Remove ads = true");
    }
}
