namespace Voidlark;

/// <summary>Switches the adverts between games off for good.</summary>
public sealed class RemoveAdsAction : GameAction
{
    public override void Execute(object? user, Action? onCompleted)
    {
        PrefData.IsRemovesAds = true;
        Log.Info("Remove ads = true");
    }
}
