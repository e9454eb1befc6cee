using Voidlark.Framework.Buttons;
using Voidlark.Framework.SceneHelpers;
using Voidlark.Framework.Screens;
using Voidlark.Framework.Transitions;
using Voidlark.Framework.Utilities;
using Voidlark.Services.Analytics;

namespace Voidlark.UI.Popups;

/// <summary>
/// A popup: an animated frame with a title, a message, a close button with its caption and a tap-to-close area.
/// Openers show it by type and then configure it through the chained setters, because every showing resets the
/// texts, the states and both close actions. Its names survive from one showing to the next.
/// </summary>
public class BasePopup : TweenFrame
{
    private Action? closeAction;
    private Action? preCloseAction;
    private string nameFrame = "";

    public Label? TileText { get; init; }
    public Label? MessageText { get; init; }
    public ButtonBase? CloseTap { get; init; }
    public ButtonBase? CloseButton { get; init; }
    public Label? CloseText { get; init; }

    /// <summary>Says what closing leads to where that is more than going back, such as ending the run.</summary>
    public Label? CloseHint { get; init; }

    public BasePopup SetTile(string tile, bool show) => Views.ShowText(this, TileText, tile, show);

    public BasePopup SetMessage(string message, bool show) => Views.ShowText(this, MessageText, message, show);

    public BasePopup SetCloseContent(string content, bool show) => Views.ShowText(this, CloseText, content, show);

    public BasePopup SetCloseHint(string hint, bool show) => Views.ShowText(this, CloseHint, hint, show);

    public BasePopup SetCloseState(bool interactable, bool show) => Views.ShowButton(this, CloseButton, interactable, show);

    public BasePopup SetTapState(bool interactable, bool show) => Views.ShowButton(this, CloseTap, interactable, show);

    public BasePopup OnPreClose(Action? action) => Chain.Store(this, ref preCloseAction, action);

    public BasePopup OnClose(Action? action) => Chain.Store(this, ref closeAction, action);

    public BasePopup SetCurrentNameFrame(string name) => Chain.Store(this, ref nameFrame, name);

    public override string GetCurrentNameFrame() => nameFrame.Length > 0 ? nameFrame : GeneralHelper.strNull;

    /// <summary>The advert banner shows while the popup is open and goes when it hides.</summary>
    protected virtual bool ShowsBanner => false;

    /// <summary>The back key runs the close sequence of the popup on top.</summary>
    public override Frame OnBack()
    {
        OnBackButtonClicked();
        return this;
    }

    public virtual void OnBackButtonClicked() => OnCloseButtonClicked();

    /// <summary>
    /// The close sequence: the tap area stops taking taps, the pre-close action runs, the popup starts hiding and the
    /// popup below is resumed, then the close action runs. A popup that is already hiding takes no more presses, so a
    /// second press cannot report or close twice.
    /// </summary>
    public virtual void OnCloseButtonClicked()
    {
        if (!Showed)
            return;
        CloseTap?.SetState(false);
        preCloseAction?.Invoke();
        Hide(null, false);
        closeAction?.Invoke();
    }

    /// <summary>Starts a wait on real time, so it ends while the game is frozen too, then shows or hides the object.</summary>
    public Routine DelayShowObj(SceneObject target, bool show, float delayTime) =>
        After(Wait.RealSeconds(delayTime), () => target.SetActive(show));

    protected override void OnStart()
    {
        CloseButton?.OnClick.Add(OnCloseButtonClicked);
        CloseTap?.OnClick.Add(OnCloseButtonClicked);
    }

    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        SetTapState(true, true);
        foreach (var text in (Label?[])[TileText, MessageText, CloseText, CloseHint])
            text?.Owner.SetActive(false);
        closeAction = null;
        SetCloseState(true, true);
        preCloseAction = () => GameTracking.TrackingButtonPress("btn_back", this, "");
        closeAction = ReportReturn;
        if (ShowsBanner)
            Banner.Show();
    }

    protected override void OnHide(Action? onCompleted, bool instant)
    {
        base.OnHide(onCompleted, instant);
        if (ShowsBanner)
            Banner.Hide();
    }

    /// <summary>The frame left on top is told it was reached from here.</summary>
    private void ReportReturn()
    {
        if (GameInfor.Instance.GetOnTopFrame() is not { } top)
            return;
        top.SetPreviousNameFrame(GetCurrentNameFrame());
        GameTracking.TrackingMenuShow(top);
    }
}
