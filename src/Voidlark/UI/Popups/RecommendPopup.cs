using Voidlark.Data.Items;
using Voidlark.Framework.Buttons;
using Voidlark.UI.Displayers;

namespace Voidlark.UI.Popups;

/// <summary>Recommends something with the rewards it brings; its no button closes it as the close button does.</summary>
public class RecommendPopup : ConfirmPopup
{
    public ItemCollectionDisplayer? RewardDisplayer { get; init; }
    public ButtonBase? BtnNo { get; init; }

    public RecommendPopup SetRewards(IItemInstance[] items)
    {
        RewardDisplayer?.SetItems(items).SetCapacity(items.Length).Show();
        return this;
    }

    protected override void OnStart()
    {
        base.OnStart();
        BtnNo?.OnClick.Add(OnCloseButtonClicked);
    }
}
