namespace Tavrin.Engine;

/// <summary>A choice among texts. A click opens a copy of its list template above all other UI.</summary>
public class Dropdown : Selectable, IClickHandler, ISubmitHandler
{
    private const string PopupName = "Popup";
    private const int PopupOrder = 30_000;
    private const float BlockerReach = 10_000f;

    [Setting] private List<string> options = [];
    [Setting] private int selected;
    private SceneObject? popup;

    public IReadOnlyList<string> Options => options;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => selected;
        set
        {
            int former = selected;
            SetWithoutNotify(value);
            if (selected != former)
                OnValueChanged.Invoke(selected);
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// An inactive child, placed where the list opens. It holds one <see cref="Toggle"/> with a label, which is
    /// repeated for each option; a layout group on the toggle's parent arranges them.
    /// </summary>
    public SceneObject? Template { get; set; }

    public Signal<int> OnValueChanged { get; set; } = new();

    public bool IsOpen => popup is not null;

    public void SetOptions(IEnumerable<string> texts)
    {
        options = [.. texts];
        Close();
        SetWithoutNotify(selected);
    }

    public void SetWithoutNotify(int value)
    {
        selected = Math.Clamp(value, 0, Math.Max(options.Count - 1, 0));
        Caption?.Text = options.Count == 0 ? "" : options[selected];
    }

    public void OnPointerClick(Finger finger) => OnSubmit();

    public void OnSubmit()
    {
        if (AcceptClick())
            Open();
    }

    public void Open()
    {
        if (IsOpen || Template is null || options.Count == 0)
            return;

        SceneObject list = Template.CloneLoose();
        list.Active = true;
        AddRows(list.GetInChildren<Toggle>() ?? throw new InvalidOperationException($"{Template} has no toggle."));

        popup = UiRect.Create(PopupName).Stretch().Object;
        popup.Add(new LayoutElement { IgnoreLayout = true });
        popup.Add(new Canvas { OverrideSorting = true, SortingOrder = PopupOrder });
        Object.With(popup.With(Blocker(), list));
    }

    public void Close()
    {
        popup?.Active = false;
        popup?.Destroy();
        popup = null;
    }

    // The clone of an open drop-down starts closed.
    protected override void OnCreated()
    {
        popup = Transform.Find(PopupName)?.Object;
        Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetWithoutNotify(selected);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void AddRows(Toggle model)
    {
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            Toggle row = model.Object.Clone(model.Transform.Parent).Require<Toggle>();
            row.Object.Name = $"Option{index}";
            row.GetInChildren<Label>(includeInactive: true)?.Text = options[index];
            row.SetWithoutNotify(index == selected);
            row.OnValueChanged.AddListener(_ =>
            {
                Close();
                Value = index;
            });
        }

        model.Object.Active = false;
    }

    private SceneObject Blocker()
    {
        SceneObject blocker = UiRect.Create("Blocker").Stretch(-BlockerReach).Object;
        blocker.Add(new Image { Color = Color.Clear });
        blocker.Add<PointerTrigger>().OnClick.AddListener(_ => Close());
        return blocker;
    }
}
