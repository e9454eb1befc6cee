using Voidlark.Content;
using Voidlark.Data.Progress;
using Voidlark.Framework.Buttons;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Screens.Layers;
using Voidlark.Services.Adverts.House;
using Voidlark.Services.Adverts.Networks;
using Voidlark.Tests.Data;
using Voidlark.UI.Popups;

namespace Voidlark.Tests.UI;

/// <summary>The game's own home scene with its popup layer, reached by a later launch, with the adverts under the test's hand.</summary>
public sealed class PopupStage : IDisposable
{
    public PopupStage(bool videoReady = true)
    {
        Game = new TestGame(catalog: GameContent.CreateCatalog());
        Game.Host.App.Provide<IPrimaryAdSdk>(new HouseAdSdk { LoadFails = !videoReady });
        Game.Host.App.Provide<IVideoAdSdk>(new HouseVideoSdk { LoadFails = !videoReady });
        PrefData.IsCompleteTutorial = true;
        Meta.Packs.Offers.Hold();
        Game.Host.Launch();
        Game.Host.RunUntil(() => Scenes.Active!.Name == "Home", 3);
        Game.Host.Run(1);
    }

    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public static PopupHUD Popups => HUD<PopupHUD>.Instance!;
    public static Frame HomePage => HUD<HomeHUD>.Instance!.GetFrameOnTop()!;

    /// <summary>Shown as the game opens popups, and given time to start and finish its entrance.</summary>
    public T Open<T>(string name = "", Action<T>? configure = null) where T : BasePopup
    {
        var popup = Popups.Show<T>(null, false, false, false)!;
        if (name.Length > 0)
            popup.SetCurrentNameFrame(name);
        configure?.Invoke(popup);
        Host.Run(0.5f);
        return popup;
    }

    public void Click(ButtonBase button) => Host.Click(Middle(button));

    /// <summary>The dimmed backdrop, below the panel of any popup.</summary>
    public void TapOutside() => Host.Click(new Vector2(0, 0.5f - Camera.HalfHeight));

    /// <summary>Two presses a frame apart, as a hurried double click gives.</summary>
    public void DoubleClick(ButtonBase button)
    {
        Host.Click(Middle(button));
        Host.Click(Middle(button));
    }

    public int Reports(string name, string fragment) =>
        Game.Analytics.Events.Count(entry => entry.Name == name && entry.Parameters.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Game.Dispose();

    private static Vector2 Middle(ButtonBase button)
    {
        var box = button.Owner.Require<UIRect>();
        return box.ToWorld(box.Rect.Center);
    }
}
