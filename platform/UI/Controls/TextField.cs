using System.Text;

namespace Platform.UI;

/// <summary>One line of text that the player types, from a press on it until Enter, Escape or a press elsewhere.</summary>
public class TextField : Control, ISelectionHandler
{
    private const float BlinkSeconds = 1;

    [NotCloned]
    private string? textBeforeEditing;

    public UiEvent<string> Changed { get; } = new();

    public UiEvent<string> EditingEnded { get; } = new();

    public Label? Label { get; set; }

    /// <summary>An object that is active while the field is empty.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A rectangle that blinks at the end of the text during editing.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    public bool IsEditing => textBeforeEditing is not null;

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (field == value)
                return;

            field = value;
            Label?.Text = value;
            Changed.Raise(value);
        }
    } = "";

    public virtual void HandleSelect() => textBeforeEditing = Responds ? Text : null;

    public virtual void HandleSelectedFrame()
    {
        if (textBeforeEditing is null)
            return;

        if (Keyboard.TypedText.Length > 0 && Text.Length + Keyboard.TypedText.Length <= MaxLength)
            Text += Keyboard.TypedText;
        if (Keyboard.WentDown(Key.Backspace))
        {
            Rune.DecodeLastFromUtf16(Text, out _, out int length);
            Text = Text[..^length];
        }

        if (Keyboard.WentDown(Key.Escape))
            Text = textBeforeEditing;
        if (Keyboard.WentDown(Key.Escape) || Keyboard.WentDown(Key.Enter))
            UiInput.Selected = null;
    }

    public virtual void HandleDeselect()
    {
        if (!IsEditing)
            return;

        textBeforeEditing = null;
        EditingEnded.Raise(Text);
    }

    protected internal override void LateUpdate()
    {
        Label?.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.SetActive(IsEditing && Time.RealNow % BlinkSeconds < BlinkSeconds / 2);
        if (IsEditing && Label is not null)
            Caret?.Position = Label.Rect.ToWorld(Label.EndOfText().WithZ());
    }

    protected internal override void Deactivated()
    {
        base.Deactivated();
        HandleDeselect();
    }
}
