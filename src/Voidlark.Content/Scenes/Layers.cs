using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;

namespace Voidlark.Content;

/// <summary>The layers of screens that the home and gameplay scenes share, each on a canvas of its own order.</summary>
public static class Layers
{
    public const int HomeOrder = 10;
    public const int IngameOrder = 10;
    public const int PopupOrder = 20;
    public const int HeadOrder = 30;

    /// <summary>The popups, above the pages and the game.</summary>
    public static PopupHUD AddPopups(SceneObject scene, IReadOnlyList<ITemplate<Frame>> frames) =>
        scene.UICanvas("Popup Layer", PopupOrder).Owner.Add(new PopupHUD { Order = PopupOrder, Frames = frames });

    /// <summary>The top bar, hidden until someone shows it.</summary>
    public static HeadHUD AddHead(SceneObject scene) =>
        scene.UICanvas("Head Layer", HeadOrder).Owner.Add(new HeadHUD { Order = HeadOrder, Frames = [TopBar.Template] });
}
