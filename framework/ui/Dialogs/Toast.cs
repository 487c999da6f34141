using System.Collections;

namespace Framework.UI;

/// <summary>A short text that stays for a while and then vanishes, or flies up and fades.</summary>
public sealed class Toast
{
    private const float flyTime = 1;
    private const float flyDis = 500;

    private readonly ToastView view;
    private readonly bool fly;
    private readonly Action? callback;

    private Toast(ToastView view, bool fly, Action? callback) =>
        (this.view, this.fly, this.callback) = (view, fly, callback);

    /// <summary>Completes, as soon as the toast layer is open, with the creation of the toast's view.</summary>
    /// <param name="duration">The seconds of game time before it leaves.</param>
    /// <param name="callback">Runs when it has gone.</param>
    public static async Task<IAsyncResult<View>> Show(
        string text,
        int fontSize,
        float duration,
        bool fly,
        Action? callback = null
    )
    {
        var toastContent = UIManager.Ins.Get<ToastContent>() ?? await UIManager.Ins.OpenAsync<ToastContent>();
        IAsyncResult<View> creation = toastContent!.AddSubView<ToastView>();
        creation
            .Callbackable()
            .OnCallback(done =>
            {
                var view = done.Result as ToastView ?? throw new FileNotFoundException("Not found the \"ToastView\".");
                new Toast(view, fly, callback).Show(text, fontSize, duration);
            });
        return creation;
    }

    private void Show(string text, int fontSize, float duration)
    {
        view.Show();
        (view.Text.Text, view.Text.FontSize) = (text, fontSize);
        Executors.RunOnCoroutineNoReturn(DelayDismiss(duration));
    }

    private IEnumerator DelayDismiss(float duration)
    {
        yield return Wait.Seconds(duration);

        view.LayoutElement.IgnoresLayout = true;
        var canvasGroup = view.Go.Require<CanvasGroup>();
        float startY = view.Go.Transform.Position.Y;
        for (float elapsed = 0; fly && elapsed < flyTime && view.IsAlive; )
        {
            elapsed += Time.DeltaTime;
            canvasGroup.Alpha = 1 - elapsed / flyTime;
            view.Go.Transform.PositionY(startY + elapsed / flyTime * flyDis);
            yield return null;
        }

        Cancel();
    }

    private void Cancel()
    {
        view.Dispose();
        DoCallback();
    }

    private void DoCallback() => Callbacks.RunAndDropErrors(callback);
}
