using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Revive;

/// <summary>"Another Chance?": the last revive of a game, paid in gems; its close button is there from the start.</summary>
public class ReviveGemPopup : ReviveFrame
{
    private Action? gemAction;

    public ButtonBase? GemButton { get; init; }

    public ReviveGemPopup OnGem(Action? action) => Chain.Store(this, ref gemAction, action);

    public ReviveGemPopup SetGemState(bool interactable, bool show) => Views.ShowButton(this, GemButton, interactable, show);

    public void OnGemButtonClicked() => Run(gemAction);

    protected override void OnStart()
    {
        base.OnStart();
        GemButton?.OnClick.Add(OnGemButtonClicked);
    }
}
