namespace Sevenfold.Screens;

/// <summary>A pooled toast, which pops up, stays for a moment and goes back to its pool.</summary>
public sealed class TipsUI : UiComponent
{
    private const float PopSeconds = 0.5f;
    private const float waiteTime = 1;

    public Label info = null!;

    private float runTime;

    /// <summary>Shows a tip's text, followed by <paramref name="data"/>.</summary>
    public void ShowTips(int _info, string data) => ShowTips(SetWord(_info) + data);

    public void ShowTips(string _info)
    {
        info.Text = _info;
        runTime = 0;
        Rect.AnchoredPosition = Vector2.Zero;
        Rect.LocalScale = new Vector3(0.8f);
        Rect.MoveToLastSibling();
        Rect.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }

    /// <summary>A tip's text in the player's language.</summary>
    public static string SetWord(int id) => Tips.Text(id);

    public void DoHideAni()
    {
        SetActive(false);
        PerfabManager.Instance.RemoveTips(this);
    }

    /// <summary>Keeps the toast that is showing up for longer.</summary>
    public void Prolong(float seconds) => runTime -= seconds;

    protected override void Update()
    {
        runTime += Time.DeltaTime;
        if (runTime >= PopSeconds + waiteTime)
            DoHideAni();
    }
}
