namespace Voidlark.Engine;

/// <summary>
/// One line of text that the player types. A click focuses it; typed characters go in at the end, the back key of
/// the keyboard takes the last one off, and Enter or a press elsewhere ends the edit.
/// </summary>
public sealed class TextField : Widget, IPointerClickHandler
{
    /// <summary>Drawn after the text while the field has the focus.</summary>
    public const char Caret = '|';

    private string text = "";

    /// <summary>Raised by every change of the text, whether typed or set by code.</summary>
    public UIEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when an edit ends, by Enter, by a press elsewhere or by code.</summary>
    public UIEvent<string> OnEndEdit { get; } = new();

    /// <summary>Shows the text.</summary>
    public Label? TextLabel
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Shown instead while the text is empty and the field has no focus.</summary>
    public Label? Placeholder
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>The most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get;
        set
        {
            field = Math.Max(0, value);
            Text = text;
        }
    }

    public string Text
    {
        get => text;
        set => Set(value, notify: true);
    }

    public bool IsFocused => UIInput.Focused == this;

    public void SetTextWithoutNotify(string value) => Set(value, notify: false);

    public void Focus()
    {
        if (!IsInteractable || IsFocused)
            return;
        UIInput.Focused?.Unfocus();
        UIInput.Focused = this;
        Show();
    }

    public void Unfocus()
    {
        if (!IsFocused)
            return;
        UIInput.Focused = null;
        Show();
        OnEndEdit.Invoke(text);
    }

    public void OnPointerClick(PointerEvent pointer) => Focus();

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Unfocus();

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        if (!IsInteractable)
        {
            Unfocus();
            return;
        }

        var typed = Input.Typed;
        if (typed.Length > 0)
            Text = text + string.Concat(typed.Where(character => !char.IsControl(character)));
        if (Input.WentDown(Key.Backspace) && text.Length > 0)
            Text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)];
        if (Input.WentDown(Key.Enter))
            Unfocus();
    }

    private void Set(string value, bool notify)
    {
        var limited = CharacterLimit > 0 && value.Length > CharacterLimit ? value[..CharacterLimit] : value;
        if (limited == text)
            return;
        text = limited;
        Show();
        if (notify)
            OnValueChanged.Invoke(text);
    }

    private void Show()
    {
        var focused = IsFocused;
        if (TextLabel is { } shown)
        {
            // The text is shown as typed: colour tags are not read from it.
            shown.RichText = false;
            shown.Text = focused ? text + Caret : text;
        }

        Placeholder?.Owner.SetActive(text.Length == 0 && !focused);
    }
}
