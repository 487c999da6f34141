/*
 * Shows the texts of an AlertDialogVM and sends back one answer. OnVmChange fills the labels and
 * binds the buttons; a click, Cancel or the closing of the view then ends in Answer, which passes
 * the code to the model's OnClick. The hasAnswered flag lets only the first of these through.
 */
namespace Framework.UI;

/// <summary>The view of an <see cref="AlertDialog"/>. It reads its model once, and closes at the first answer.</summary>
[UI(TemplatePath)]
public class AlertDialogView : View
{
    public const string TemplatePath = "AlertDialog";

    [TransformPath("Panel/Title")]
    public Label? Title;

    [TransformPath("Panel/Content")]
    public Label? Message;

    [TransformPath("Panel/ButtonGroup/Confirm")]
    public Button? ConfirmButton;

    [TransformPath("Panel/ButtonGroup/Neutral")]
    public Button? NeutralButton;

    [TransformPath("Panel/ButtonGroup/Cancel")]
    public Button? CancelButton;

    [TransformPath("Background")]
    public Button? OutsideButton;

    private AlertDialogVM? vm;
    private bool hasAnswered;

    public bool CanceledOnTouchOutside { get; set; }

    public override UILevel UILevel => UILevel.Pop;

    public override bool IsSingle => false;

    public virtual void Cancel() => Button_OnClick(AlertDialog.BUTTON_NEGATIVE);

    internal void ShowContent(View contentView)
    {
        AddSubView(contentView);
        // The content takes the label's parent and its position among the siblings; without a
        // label it stays where AddSubView put it.
        if (Message?.Transform is { } place)
        {
            contentView.Go.Transform.SetParent(place.Parent, keepWorldPose: false);
            contentView.Go.Transform.SiblingIndex = place.SiblingIndex;
        }

        contentView.Show();
    }

    protected virtual void Button_OnClick(int which)
    {
        // The answer must precede Close, whose OnClose would otherwise record BUTTON_NEGATIVE even
        // for a confirm.
        Answer(which);
        Close();
    }

    protected override void OnVmChange()
    {
        vm = (AlertDialogVM)ViewModel!;
        // A model that was shown before still counts as answered and would ignore the next click.
        vm.AwaitAnswer();
        ShowText(Message, vm.Message);
        ShowText(Title, vm.Title);
        Offer(ConfirmButton, vm.ConfirmButtonText, AlertDialog.BUTTON_POSITIVE);
        Offer(CancelButton, vm.CancelButtonText, AlertDialog.BUTTON_NEGATIVE);
        Offer(NeutralButton, vm.NeutralButtonText, AlertDialog.BUTTON_NEUTRAL);

        CanceledOnTouchOutside = vm.CanceledOnTouchOutside;
        if (CanceledOnTouchOutside && OutsideButton is not null)
            Binding.BindCommand(OutsideButton.ActiveShow().EnableInteract(), Cancel);
    }

    // A dialog that is closed from outside counts as cancelled, so that nobody waits for it for ever.
    protected override void OnClose() => Answer(AlertDialog.BUTTON_NEGATIVE);

    /// <summary>Writes the first label of a part, or hides the part when there is no text.</summary>
    private static void ShowText(Component? part, string? text)
    {
        part?.SetActive(!string.IsNullOrEmpty(text));
        part?.SceneObject.GetInChildren<Label>()?.Text = text ?? "";
    }

    private void Offer(Button? button, string? text, int which)
    {
        ShowText(button, text);
        if (button is not null)
            Binding.BindCommand(button, () => Button_OnClick(which));
    }

    private void Answer(int which)
    {
        if (hasAnswered)
            return;

        // Set before the callback runs, so that a callback which closes the dialog does not answer
        // again. The model already drops errors of Click; the wrapper also catches those from an
        // overridden OnClick or from reactions to Closed.
        hasAnswered = true;
        Callbacks.RunAndDropErrors(() => vm?.OnClick(which));
    }
}
