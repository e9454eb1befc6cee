using Voidlark.Framework.Buttons;
using Voidlark.Framework.Displayers;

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

    /// <summary>Shows or hides the image; only a shown one takes the named sprite, and an empty name keeps the one it has.</summary>
    public static void ShowIcon(Image? image, string icon, bool show)
    {
        if (image is null)
            return;
        image.Owner.SetActive(show);
        if (show && icon.Length > 0)
            image.OverrideSprite = Sprite.Load(icon);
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

    /// <summary>A fluent setter's form of <see cref="ShowText(Label?, string, bool)"/>: it answers the view being set.</summary>
    public static TView ShowText<TView>(TView view, Label? label, string text, bool show)
    {
        ShowText(label, text, show);
        return view;
    }

    /// <summary>A fluent setter's form of <see cref="ShowIcon(Image?, string, bool)"/>.</summary>
    public static TView ShowIcon<TView>(TView view, Image? image, string icon, bool show)
    {
        ShowIcon(image, icon, show);
        return view;
    }

    /// <summary>A fluent setter's form of <see cref="ShowButton(ButtonBase?, bool, bool)"/>.</summary>
    public static TView ShowButton<TView>(TView view, ButtonBase? button, bool interactable, bool show)
    {
        ShowButton(button, interactable, show);
        return view;
    }

    /// <summary>Shows or hides the view; only a shown one takes the new value and draws it.</summary>
    public static void ShowView<T>(Displayer<T>? view, T? value, bool show)
    {
        if (view is null)
            return;
        view.Owner.SetActive(show);
        if (show)
            view.SetItem(value).Show();
    }

    /// <summary>Shows or hides the list; only a shown one takes the new elements, one row each, and draws them.</summary>
    public static void ShowList<T>(CollectionDisplayer<T>? list, T[] items, bool show)
    {
        if (list is null)
            return;
        list.Owner.SetActive(show);
        if (show)
            list.SetItems(items).SetCapacity(items.Length).Show();
    }
}
