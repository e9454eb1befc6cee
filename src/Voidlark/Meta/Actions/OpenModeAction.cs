namespace Voidlark;

/// <summary>Closes every popup and opens the single-player menu on a mode: 0 campaign, 1 endless, 2 boss battles.</summary>
public sealed class OpenModeAction : GameAction
{
    public int tab;

    /// <summary>A label for the designer.</summary>
    public string nameTab = "";

    public override void Execute(object? user, Action? onCompleted)
    {
        var location = MenuActionReport.Location(user);
        HUD<PopupHUD>.Instance?.HideAll();
        if (!HUD<HomeHUD>.HasInstance || HUD<HomeHUD>.Instance is not { } layer)
            return;
        var modes = layer.GetFrameOnTop<ModePanel>() ?? layer.Show<ModePanel>(null, false, false, false);
        if (modes?.Owner.Get<FrameTabController>() is not { } tabs)
            return;
        tabs.ForceSwitchTab(tab, () => MenuActionReport.Shown(layer.GetFrameOnTop(), location));
    }
}
