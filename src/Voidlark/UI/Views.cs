using Voidlark.Framework.Buttons;

namespace Voidlark.UI;

/// <summary>How the views' setters treat their optional elements: an absent one is skipped without a word.</summary>
public static class Views
{
    /// <summary>Shows or hides the text; only a shown one takes the new words, so a hidden one keeps its old.</summary>
    public static void ShowText(Label? label, string text, bool show)
    {
        if (label is null)
            return;
        label.Owner.SetActive(show);
        if (show)
            label.Text = text;
    }

    /// <summary>Shows or hides the button; only a shown one takes the new state.</summary>
    public static void ShowButton(ButtonBase? button, bool interactable, bool show)
    {
        if (button is null)
            return;
        button.Owner.SetActive(show);
        if (show)
            button.SetState(interactable);
    }
}
