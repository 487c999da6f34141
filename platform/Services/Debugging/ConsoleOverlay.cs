namespace Platform.Services;

/// <summary>The face of the <see cref="DebugConsole"/>: the backquote key opens it over the top of the screen.</summary>
public sealed class ConsoleOverlay : Overlay
{
    private const int LinesShown = 14;
    private const int LongestEntry = 48;
    private const float TextSize = 20;
    private const float LineHeight = 28;
    private const float Margin = 14;
    private const float PanelHeight = (LinesShown + 1) * LineHeight + 3 * Margin;

    private static readonly Color backdrop = Color.Hex(0x10142b).WithAlpha(0.92f);
    private static readonly Color accent = Color.Hex(0xffe066);

    private string entry = "";
    private string lastEntry = "";

    /// <summary>Gives the current engine a console for the rest of its run.</summary>
    public static void Install()
    {
        var owner = new SceneObject("Console");
        owner.KeepAcrossScenes();
        owner.Add<ConsoleOverlay>();
    }

    protected internal override void Update()
    {
        if (Keyboard.WentDown(Key.Backquote))
            Toggle();
        else if (DebugConsole.IsTakingText)
            Edit();
    }

    protected internal override void Draw(OverlayPainter painter)
    {
        if (!DebugConsole.IsTakingText)
            return;

        const float Bottom = Screen.Height - PanelHeight;
        painter.Box(new Rect(0, Bottom, Screen.Width, PanelHeight), backdrop);
        painter.Box(new Rect(0, Bottom, Screen.Width, 2), accent);

        const float Width = Screen.Width - 2 * Margin;
        painter.Text(new Rect(Margin, Bottom + Margin, Width, LineHeight), $"> {entry}_", TextSize, accent);

        // Anchored at the bottom, so that lines which wrap push the oldest off the top of the screen.
        var log = new Rect(Margin, Bottom + 2 * Margin + LineHeight, Width, LinesShown * LineHeight);
        string lines = string.Join('\n', DebugConsole.Lines.TakeLast(LinesShown));
        painter.Text(log, lines, TextSize, Color.White, Alignment.BottomLeft);
    }

    private void Toggle()
    {
        DebugConsole.IsTakingText = !DebugConsole.IsTakingText;
        entry = "";
        if (DebugConsole.Lines.Count == 0)
            DebugConsole.PrintCommands();
    }

    private void Edit()
    {
        // The key that opens the console also types its character.
        entry += Keyboard.TypedText.Replace("`", "");
        entry = entry[..Math.Min(entry.Length, LongestEntry)];

        if (Keyboard.WentDown(Key.Backspace) && entry.Length > 0)
            entry = entry[..^1];
        else if (Keyboard.WentDown(Key.Up))
            entry = lastEntry;
        else if (Keyboard.WentDown(Key.Escape))
            Toggle();
        else if (Keyboard.WentDown(Key.Enter))
            Submit();
    }

    private void Submit()
    {
        (lastEntry, entry) = (entry, "");
        DebugConsole.Execute(lastEntry);
    }
}
