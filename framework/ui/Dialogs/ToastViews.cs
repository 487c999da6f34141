/*
 * Defines the two views behind Toast.Show, which opens ToastContent when there is none yet and
 * adds a ToastView to it for each text.
 */
namespace Framework.UI;

/// <summary>The layer that holds every toast.</summary>
[UI(TemplatePath)]
public sealed class ToastContent : View
{
    public const string TemplatePath = "ToastContent";

    public override UILevel UILevel => UILevel.Toast;

    protected override void OnVmChange() { }
}

/// <summary>The view of one <see cref="Toast"/>.</summary>
[UI(TemplatePath)]
public sealed class ToastView : View
{
    public const string TemplatePath = "Toast";

    [TransformPath("content/Text")]
    public Label Text = null!;

    /// <summary>
    /// Null until Start has run; Toast sets IgnoresLayout on it so that layout stops placing a
    /// leaving toast.
    /// </summary>
    public LayoutElement LayoutElement { get; private set; } = null!;

    public override UILevel UILevel => UILevel.Toast;

    public override bool IsSingle => false;

    protected override void Start() => LayoutElement = Go.Require<LayoutElement>();

    protected override void OnVmChange() { }
}
