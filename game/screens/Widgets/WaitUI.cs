namespace Sevenfold.Screens;

/// <summary>The curtain that closes over a change of place, with a piece of advice on it.</summary>
public sealed class WaitUI : Component
{
    private const float CloseSeconds = 0.5f;
    private const float OpenSeconds = 1;

    private static readonly EngineLocal<WaitUI?> current = new();

    private static readonly int[] tipsIds =
    [
        Tip.AdviceMerge,
        Tip.AdviceFormation,
        Tip.AdviceCastle,
        Tip.AdviceAssassins,
        Tip.AdviceDungeons,
        Tip.AdviceBoss,
    ];

    public Picture Img1 = null!;
    public Picture Img2 = null!;
    public Transform Img1StartPos = null!;
    public Transform Img2StartPos = null!;
    public Transform Img1EndPos = null!;
    public Transform Img2EndPos = null!;

    /// <summary>The advice; its parent is the panel that holds it.</summary>
    public Label TxtTips = null!;

    public static WaitUI ins => current.Value!;

    /// <summary>Closes the curtain, and calls back as it begins to open again. Ignored while the curtain is showing.</summary>
    /// <param name="time">Seconds for which it stays closed.</param>
    /// <param name="color">Its tint; white when all four channels are 0.</param>
    public static void ShowWait(float time, Action? endCb = null, Color color = default)
    {
        if (!ins.SceneObject.ActiveSelf)
            ins.Close(time, endCb, color == default ? Color.White : color);
    }

    /// <summary>Runs the action after a length of game time, unless the curtain has gone by then.</summary>
    public void Delay(float time, Action action) => StartRoutine(Game.instance.delay(time, action));

    protected override void Created()
    {
        current.Value = this;
        SetActive(false);
    }

    private void Close(float time, Action? endCb, Color color)
    {
        Img1.Color = Img2.Color = color;
        Img1.Transform.Position = Img1StartPos.Position;
        Img2.Transform.Position = Img2StartPos.Position;
        SetActive(true);
        TxtTips.Text = Tips.Text(tipsIds.GetRandomItem());
        TxtTips.Transform.Parent!.SetActive(true);
        Slide(Img1EndPos, Img2EndPos, CloseSeconds);
        Delay(time + CloseSeconds, () => Open(endCb));
    }

    private void Open(Action? endCb)
    {
        TxtTips.Transform.Parent!.SetActive(false);
        Slide(Img1StartPos, Img2StartPos, OpenSeconds);
        // Scheduled first, so that a callback that fails cannot leave the curtain in the way for ever.
        Delay(OpenSeconds, () => SetActive(false));
        endCb?.Invoke();
    }

    private void Slide(Transform first, Transform second, float seconds)
    {
        Img1.Transform.TweenPosition(first.Position, seconds);
        Img2.Transform.TweenPosition(second.Position, seconds);
    }
}
