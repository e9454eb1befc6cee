using Voidlark.Framework.Buttons;
using Voidlark.UI.Popups;

namespace Voidlark.Meta.Cheats;

/// <summary>For testers, in a developer run only: the level launcher and the way to the cheat popup.</summary>
public sealed class TestMenuPopup : BasePopup
{
    public const string NameFrame = "testMenu";

    public required ButtonBase cheatButton;
    public required StartGameTest launcher;

    public override string GetCurrentNameFrame() => NameFrame;

    protected override void OnStart()
    {
        base.OnStart();
        cheatButton.OnClick.Add(() => Hud?.Show<CheatPopup>(null, false, false, false));
    }
}
