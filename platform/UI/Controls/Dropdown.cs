namespace Platform.UI;

/// <summary>One choice of a <see cref="Dropdown"/>.</summary>
public sealed record DropdownOption(string Text);

/// <summary>A control that shows one of its options, and on a click lists them all beneath itself.</summary>
public class Dropdown : Control, IClickHandler
{
    private const int AboveEverything = 30000;

    [NotCloned]
    private UiRect? list;

    public List<DropdownOption> Options { get; } = [];

    public UiEvent<int> Changed { get; } = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>An inactive button with a label in it, cloned for each option of the open list.</summary>
    public Button? RowTemplate { get; set; }

    public bool IsOpen => list is not null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int index = Options.Count == 0 ? Math.Max(0, value) : Math.Clamp(value, 0, Options.Count - 1);
            if (field == index)
                return;

            field = index;
            Changed.Raise(index);
        }
    }

    public virtual void HandleClick(PointerEvent e)
    {
        if (Responds)
            Open();
    }

    public void Open()
    {
        if (IsOpen || RowTemplate is null)
            return;

        list = SceneObject.Create<UiRect>("List", Transform).Stretch();
        list.SceneObject.Add(new Canvas { OverridesSorting = true, SortingOrder = AboveEverything });
        // A click anywhere but on a row closes the list.
        list.SceneObject.Add(new Picture { Color = Color.Clear, TouchMargin = new Insets(Screen.Height) });
        list.SceneObject.Add<Button>().Clicked.Add(Close);
        for (int i = 0; i < Options.Count; i++)
            AddRow(RowTemplate, i);
    }

    public void Close()
    {
        list?.SceneObject.Destroy();
        list = null;
    }

    // The options are a plain list, so the caption cannot be told when they change.
    protected internal override void LateUpdate() => Caption?.Text = Value < Options.Count ? Options[Value].Text : "";

    protected internal override void Deactivated()
    {
        base.Deactivated();
        Close();
    }

    private void AddRow(Button template, int index)
    {
        float height = template.Rect.Size.Y;
        var row = template.SceneObject.Clone(list).Require<Button>();
        row.Rect.Place(Anchor.BottomEdge, new Vector2(0, -height * (index + 1)), new Vector2(0, height));
        row.SceneObject.GetInChildren<Label>()?.Text = Options[index].Text;
        row.Clicked.Add(() =>
        {
            Close();
            Value = index;
        });
        row.SetActive(true);
    }
}
