namespace Platform.Services;

/// <summary>One showing of a local ad; whatever presents it tells through this what the player did.</summary>
public sealed class AdShowing(AdFormat format, string? placement, Action<AdEventKind, string?> report)
{
    public AdFormat Format { get; } = format;

    public string? Placement { get; } = placement;

    public bool IsOver { get; private set; }

    public void Click()
    {
        if (!IsOver)
            report(AdEventKind.Clicked, null);
    }

    /// <summary>The ad ran to its end: a rewarded one pays, and it closes.</summary>
    public void Complete()
    {
        if (!IsOver && Format == AdFormat.Rewarded)
            report(AdEventKind.RewardReceived, null);
        Close();
    }

    /// <summary>Ends the showing without pay.</summary>
    public void Close() => End(AdEventKind.Hidden, null);

    public void Fail(string error) => End(AdEventKind.DisplayFailed, error);

    private void End(AdEventKind kind, string? error)
    {
        if (IsOver)
            return;

        IsOver = true;
        report(kind, error);
    }
}
