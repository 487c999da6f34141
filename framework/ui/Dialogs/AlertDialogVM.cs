namespace Framework.UI;

/// <summary>What an alert dialog says, and the one answer that it is given.</summary>
public class AlertDialogVM : ViewModel
{
    private int result;
    private bool isAnswered;

    public ObservableProperty<string?> Title { get; } = new();

    public ObservableProperty<string?> Message { get; } = new();

    public ObservableProperty<string?> ConfirmButtonText { get; } = new();

    public ObservableProperty<string?> NeutralButtonText { get; } = new();

    public ObservableProperty<string?> CancelButtonText { get; } = new();

    public ObservableProperty<bool> CanceledOnTouchOutside { get; } = new();

    /// <summary>True once the answer has been stored and <see cref="Click"/> has run.</summary>
    public ObservableProperty<bool> Closed { get; } = new();

    public Action<int>? Click { get; set; }

    /// <summary>The answer, as one of the constants of <see cref="AlertDialog"/>.</summary>
    public virtual int Result => result;

    /// <summary>Takes the answer; only the first one counts.</summary>
    public virtual void OnClick(int which)
    {
        if (isAnswered)
            return;

        (isAnswered, result) = (true, which);
        Callbacks.RunAndDropErrors(() => Click?.Invoke(which));
        Closed.Value = true;
    }

    /// <summary>Readies a model that has been shown before for another answer.</summary>
    internal void AwaitAnswer() => Closed.Value = isAnswered = false;
}
