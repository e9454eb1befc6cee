using Voidlark.Framework.Buttons;
using Voidlark.Framework.Utilities;

namespace Voidlark.UI.Popups;

/// <summary>
/// A popup that asks the player to accept something; the banner shows while it is open. An opener that asks a question
/// with a plain answer "no" may offer a decline button beside the confirm one, which closes the popup as its close
/// button does; it is hidden at each showing.
/// </summary>
public class ConfirmPopup : BasePopup
{
    private Action? confirmAction;
    private Action? preConfirmAction;

    public ButtonBase? ConfirmButton { get; init; }
    public Label? ConfirmText { get; init; }
    public ButtonBase? DeclineButton { get; init; }
    public Label? DeclineText { get; init; }

    public ConfirmPopup SetConfirmContent(string content, bool show) => Views.ShowText(this, ConfirmText, content, show);

    /// <summary>Shows or hides the decline button; when shown, gives it its caption.</summary>
    public ConfirmPopup SetDeclineContent(string content, bool show)
    {
        DeclineButton?.Owner.SetActive(show);
        Views.ShowText(DeclineText, content, show);
        return this;
    }

    public ConfirmPopup OnPreConfirm(Action? action) => Chain.Store(this, ref preConfirmAction, action);

    public ConfirmPopup OnConfirm(Action? action) => Chain.Store(this, ref confirmAction, action);

    /// <summary>
    /// The pre-confirm action, the hide, then the confirm action; a popup that is hiding takes no press, so nothing is
    /// accepted twice.
    /// </summary>
    public virtual void OnConfirmButtonClicked()
    {
        if (!Showed)
            return;
        preConfirmAction?.Invoke();
        Hide(null, false);
        confirmAction?.Invoke();
    }

    protected override bool ShowsBanner => true;

    protected override void OnStart()
    {
        base.OnStart();
        ConfirmButton?.OnClick.Add(OnConfirmButtonClicked);
        DeclineButton?.OnClick.Add(OnCloseButtonClicked);
    }

    /// <summary>The pre-confirm action is left alone: every opener sets both actions at each showing.</summary>
    protected override void OnShow(Action? onCompleted, bool instant)
    {
        base.OnShow(onCompleted, instant);
        ConfirmText?.Owner.SetActive(false);
        DeclineButton?.Owner.SetActive(false);
        confirmAction = null;
    }
}
