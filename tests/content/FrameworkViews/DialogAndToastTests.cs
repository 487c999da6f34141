/*
 * Drives the stock alert dialogs and toasts by taps and by running the host's clock, and checks
 * what they answer, what stays on the screen and when they go. Callbacks add to a shared list, so
 * comparing the whole list shows which answers came, in what order and that none came twice. Ask
 * and ShowToast open a dialog or a toast with stock wording and settle it before a test acts on
 * it.
 */
using Framework.UI;

namespace Sevenfold.Content.Tests;

public sealed class DialogAndToastTests : StockViewFixture
{
    /// <summary>
    /// A screen point near the lower left corner, which has to stay clear of the dialog's panel.
    /// </summary>
    private static readonly Vector2 outside = new(20, 20);

    private readonly List<int> answers = [];

    [Theory]
    [InlineData("Confirm", AlertDialog.BUTTON_POSITIVE)]
    [InlineData("Neutral", AlertDialog.BUTTON_NEUTRAL)]
    [InlineData("Cancel", AlertDialog.BUTTON_NEGATIVE)]
    public void Each_button_gives_its_answer_once_and_a_later_cancel_changes_nothing(string button, int answer)
    {
        var dialog = Ask();

        Tap(dialog.View.Go.Transform.Find("Panel/ButtonGroup/" + button));
        // The dialog has already answered, so this must not add a negative answer to the list.
        dialog.Cancel();

        Assert.Equal([answer], answers);
        Assert.Equal((answer, true), (dialog.ViewModel.Result, dialog.ViewModel.Closed.Value));
        Assert.False(dialog.View.Go.Exists);
    }

    [Fact]
    public void A_touch_outside_cancels_only_the_top_dialog_and_only_if_it_allows_that()
    {
        // The yielding dialog is opened second and so lies on top of the firm one.
        var (firm, yielding) = (Ask(), Ask(canceledOnTouchOutside: true));

        Tap(yielding.View.Message);
        Assert.Empty(answers);
        // The first tap cancels the yielding dialog; the second meets the firm one, which ignores
        // it, so just one answer is recorded.
        Tap(outside);
        Tap(outside);

        Assert.Equal([AlertDialog.BUTTON_NEGATIVE], answers);
        Assert.Equal((true, false), (firm.View.IsAlive, yielding.View.IsAlive));
    }

    [Fact]
    public void Parts_without_a_text_are_hidden_and_a_failing_callback_still_closes_the_dialog()
    {
        // Only one button has a text and the title is null, so two labels are left to find.
        var dialog = Settle(AlertDialog.ShowMessage("Saved.", title: null, "OK", _ => throw new FormatException()));
        Assert.Equal(["Saved.", "OK"], dialog.View.Go.GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Null(SceneObject.Find("UIRoot/AlertDialog/Panel/Ribbon"));

        Tap(dialog.View.ConfirmButton);

        Assert.Equal((true, false), (dialog.ViewModel.Closed.Value, dialog.View.IsAlive));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_message_too_long_for_the_screen_shrinks_and_leaves_the_title_and_buttons_in_sight(bool chinese)
    {
        // Sixty repeats make 960 Chinese or 1560 English characters. The Chinese text has no
        // spaces, so its lines can break only between characters.
        string message = string.Concat(
            Enumerable.Repeat(chinese ? "敌人已兵临城下，士兵会保留等级。" : "The enemy is at the gate. ", 60)
        );
        var dialog = Settle(AlertDialog.ShowMessage(message, "Retreat?", "Yes", "Later", "No", false, answers.Add));
        var screen = new Rect(0, 0, 720, 1280);

        // The union with the screen equals the screen only when the part lies wholly inside it.
        Assert.All(new Component?[] { dialog.View.Title, dialog.View.Message, dialog.View.CancelButton }, part =>
            Assert.Equal(screen, screen.Union(part!.Require<UiRect>().ScreenBounds))
        );
        var buttons = (UiRect)dialog.View.Go.Transform.Find("Panel/ButtonGroup")!;
        // Y grows upwards, so the message's lower edge must be no lower than the top of the
        // buttons.
        Assert.True(dialog.View.Message!.Rect.ScreenBounds.Y >= buttons.ScreenBounds.Max.Y);
        // Fitting by itself would go on shrinking to about 4, so the bound of 12 also demands that
        // the layout leaves the message enough room.
        Assert.InRange(dialog.View.Message.FittedSize, 12, 29);
        Tap(dialog.View.CancelButton);

        Assert.Equal([AlertDialog.BUTTON_NEGATIVE], answers);
    }

    [Fact]
    public void Closing_all_views_cancels_a_dialog_and_releases_its_waiter()
    {
        // The waiter is taken while the dialog is open, and must still be pending after three
        // steps, so that its completion can be put down to CloseAll.
        var waiter = Ask().WaitForClosed().GetAwaiter();
        Host.Step(3);
        Assert.False(waiter.IsCompleted);

        UIManager.Ins.CloseAll();

        Host.RunUntil(() => waiter.IsCompleted, withinSeconds: 1);
        Assert.Equal([AlertDialog.BUTTON_NEGATIVE], answers);
    }

    [Fact]
    public void A_content_view_stands_in_for_the_message_and_ends_with_the_dialog()
    {
        var content = new ToastContent();
        content.SetGameObject(Kit.Template("Content", 300, 200).SceneObject);
        var view = Settle(AlertDialog.ShowMessage(content, "Title", "Later", "No", "Yes", false, answers.Add));
        // The overlap with the panel is as high as the content itself, 200, only if the panel cuts
        // nothing off above or below.
        Assert.Equal(200, content.Go.Require<UiRect>().ScreenBounds.Intersect(PanelOf(view)).Height, 0.1);

        Tap(view.ConfirmButton);

        Assert.Equal([AlertDialog.BUTTON_POSITIVE], answers);
        Assert.False(content.IsAlive);

        static Rect PanelOf(View dialog) => ((UiRect)dialog.Go.Transform.Find("Panel")!).ScreenBounds;
    }

    [Fact]
    public void A_toast_stays_its_time_and_then_vanishes_or_flies_off()
    {
        var still = ShowToast(fly: false, () => answers.Add(1));
        var flying = ShowToast(fly: true, () => answers.Add(2));
        // The flying toast leaves the layout when its flight starts; by then the still one has
        // answered and gone, while the flying one has yet to answer.
        Host.RunUntil(() => flying.LayoutElement.IgnoresLayout);
        float start = flying.Go.Transform.Position.Y;
        Assert.Equal([1], answers);
        Assert.False(still.Go.Exists);

        // Half a second into the flight the toast has risen about 250 and faded to half. Another
        // 0.6 seconds brings it to 1.1, by which time its callback must have run.
        Host.Run(0.5f);
        Assert.Equal(250, flying.Go.Transform.Position.Y - start, 10f);
        Assert.Equal(0.5, flying.Go.Require<CanvasGroup>().Alpha, 0.05);

        Host.Run(0.6f);
        Assert.Equal([1, 2], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toast_layer_that_has_gone_is_opened_anew(bool byClosing)
    {
        // Toasts share one layer as their parent. It is then removed either through the manager or
        // by destroying its object directly, and the next toast must work after both.
        var layer = ShowToast().Go.Transform.Parent!;
        Assert.Same(layer, ShowToast().Go.Transform.Parent);
        if (byClosing)
            UIManager.Ins.CloseAll();
        else
            layer.SceneObject.DestroyNow();

        Assert.True(ShowToast().Text.IsRunning);
    }

    private AlertDialog Ask(bool canceledOnTouchOutside = false) =>
        Settle(
            AlertDialog.ShowMessage("Retreat?", "Battle", "Yes", "Later", "No", canceledOnTouchOutside, answers.Add)
        );

    private ToastView ShowToast(bool fly = false, Action? callback = null) =>
        (ToastView)Settle(Toast.Show("Saved", fontSize: 28, duration: 2, fly, callback)).Result!;
}
