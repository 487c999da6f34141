/*
 * Opens an AlertDialogView and joins it to the AlertDialogVM that carries the texts and receives
 * the answer. The ShowMessage overloads build or take a model, await UIManager for a view, and
 * then call Show, which hands over the model before the view appears. The answer arrives later,
 * through the Click callback, or through WaitForClosed and then the model's Result.
 */
namespace Framework.UI;

/// <summary>A modal message with up to three buttons. Each way of showing one completes once it is on the screen.</summary>
public class AlertDialog(AlertDialogView view, View? contentView, AlertDialogVM viewModel)
{
    /// <summary>
    /// These codes go to the click callback and into the model's Result. A new model without an
    /// answer also reads 0 there, the same as BUTTON_NEUTRAL, so check Closed first.
    /// </summary>
    public const int BUTTON_POSITIVE = 1;
    public const int BUTTON_NEGATIVE = -1;
    public const int BUTTON_NEUTRAL = 0;

    public AlertDialog(AlertDialogView view, AlertDialogVM viewModel)
        : this(view, contentView: null, viewModel) { }

    public AlertDialogView View { get; } = view;

    public AlertDialogVM ViewModel { get; } = viewModel;

    public static Task<AlertDialog> ShowMessage(
        string? message,
        string? title,
        string? buttonText,
        Action<int>? clickCallback = null
    ) => ShowMessage(message, title, buttonText, null, null, canceledOnTouchOutside: false, clickCallback);

    /// <summary>Whatever has no text is left out.</summary>
    public static Task<AlertDialog> ShowMessage(
        string? message,
        string? title,
        string? confirmButtonText,
        string? neutralButtonText,
        string? cancelButtonText,
        bool canceledOnTouchOutside,
        Action<int>? clickCallback = null
    )
    {
        var model = Model(title, confirmButtonText, neutralButtonText, cancelButtonText, canceledOnTouchOutside);
        (model.Message.Value, model.Click) = (message, clickCallback);
        return ShowMessage(model);
    }

    public static async Task<AlertDialog> ShowMessage(AlertDialogVM viewModel)
    {
        AlertDialogView? view = null;
        try
        {
            view = (AlertDialogView)(await UIManager.Ins.OpenAsync<AlertDialogView>())!;
            var dialog = new AlertDialog(view, viewModel);
            dialog.Show();
            return dialog;
        }
        catch (Exception exception)
        {
            // The view is null when opening failed; when Show failed it is already open and would
            // stay behind without this call.
            if (view is not null)
                UIManager.Ins.Close(view);
            Log.Error(exception);
            throw;
        }
    }

    /// <summary>Shows a view in the place of the message; it ends with the dialog. Mind the order of the button texts.</summary>
    public static async Task<AlertDialogView> ShowMessage(
        View contentView,
        string? title,
        string? neutralButtonText,
        string? cancelButtonText,
        string? confirmButtonText,
        bool canceledOnTouchOutside,
        Action<int>? clickCallback = null
    )
    {
        // Puts the texts into the order that Model expects; they all share one type, so the
        // compiler would not notice a swap. Message stays null, which hides the label whose place
        // the content takes.
        var model = Model(title, confirmButtonText, neutralButtonText, cancelButtonText, canceledOnTouchOutside);
        model.Click = clickCallback;
        var view = (AlertDialogView)(await UIManager.Ins.OpenAsync<AlertDialogView>())!;
        new AlertDialog(view, contentView, model).Show();
        return view;
    }

    public void Show()
    {
        // Must come first: the view resets Closed when it reads the model, and until then a reused
        // model still looks answered to WaitForClosed.
        View.SetVm(ViewModel);
        if (contentView is not null)
            View.ShowContent(contentView);
        View.Show();
    }

    public void Cancel() => View.Cancel();

    /// <summary>What a routine yields to wait for the answer.</summary>
    public virtual Wait WaitForClosed() => Executors.WaitWhile(() => !ViewModel.Closed.Value);

    private static AlertDialogVM Model(string? title, string? confirm, string? neutral, string? cancel, bool outside) =>
        new()
        {
            Title = { Value = title },
            ConfirmButtonText = { Value = confirm },
            NeutralButtonText = { Value = neutral },
            CancelButtonText = { Value = cancel },
            CanceledOnTouchOutside = { Value = outside },
        };
}
