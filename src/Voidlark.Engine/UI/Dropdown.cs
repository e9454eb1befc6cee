namespace Voidlark.Engine;

/// <summary>
/// Shows the chosen one of its options and, when clicked, opens a list of them all above the rest of the interface.
/// A press outside the open list closes it without a choice. Its value-changed event is raised by every change,
/// whether from the list or from code.
/// </summary>
public sealed class Dropdown : Widget, IPointerClickHandler
{
    /// <summary>The open list draws above every screen and popup, and the cover that closes it just below.</summary>
    public const int ListOrder = 30000;

    private readonly List<string> options = [];
    private readonly List<SceneObject> rows = [];
    private SceneObject? cover;
    private int value;

    public UIEvent<int> OnValueChanged { get; } = new();

    public IReadOnlyList<string> Options => options;

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption
    {
        get;
        set
        {
            field = value;
            ShowValue();
        }
    }

    /// <summary>The list's panel, authored hidden; it is shown while the dropdown is open.</summary>
    public UIRect? List { get; set; }

    /// <summary>Where the rows go, under a layout; the list itself when not set.</summary>
    public SceneObject? Rows { get; set; }

    /// <summary>One row: a button with a label for the option's text, and a toggle, if any, that shows the chosen row.</summary>
    public Template<Button>? Option { get; set; }

    public bool IsOpen => cover.IsSet();

    /// <summary>The index of the chosen option; kept within the options.</summary>
    public int Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(int chosen) => Set(chosen, notify: false);

    /// <summary>Replaces the options, keeping the index where it still exists.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        Set(value, notify: true);
        ShowValue();
        if (IsOpen)
        {
            Close();
            Open();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (IsOpen || List is not { } list || Option is not { } option || !IsInteractable)
            return;

        var root = Owner;
        while (root.Parent?.GetInParents<Canvas>() is not null)
            root = root.Parent;
        cover = SceneObject.Create("Dropdown Cover", root);
        cover.Add<UIRect>().Fill();
        cover.Add<Canvas>().SortOrder = ListOrder - 1;
        cover.Add<RaycastBlocker>();
        cover.Add<Button>().OnClick.Add(Close);

        list.Owner.GetOrAdd<Canvas>().SortOrder = ListOrder;
        list.Owner.SetActive(true);
        for (var i = 0; i < options.Count; i++)
        {
            var row = option.Spawn(Rows ?? list.Owner);
            if (row.Owner.GetInChildren<Label>() is { } text)
                text.Text = options[i];
            row.Owner.Get<Toggle>()?.SetIsOnWithoutNotify(i == value);
            var index = i;
            row.OnClick.Add(() => Choose(index));
            rows.Add(row.Owner);
        }
    }

    public void Close()
    {
        if (!IsOpen)
            return;
        foreach (var row in rows)
            row.DestroyNow();
        rows.Clear();
        cover!.DestroyNow();
        cover = null;
        List?.Owner.SetActive(false);
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable() => Close();

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Set(int wanted, bool notify)
    {
        var kept = options.Count == 0 ? 0 : Math.Clamp(wanted, 0, options.Count - 1);
        if (kept == value)
            return;
        value = kept;
        ShowValue();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void ShowValue()
    {
        if (Caption is { } caption)
            caption.Text = value < options.Count ? options[value] : "";
    }
}
