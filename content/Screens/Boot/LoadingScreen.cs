/*
 * Builds the boot screen on the given canvas and hands its bar, progress text and failure notice
 * to LoadingWindoWUI. Both failure texts are constants here, and Tips.IsChinese picks one of them,
 * and the title picture, once at build time.
 */
namespace Sevenfold.Content;

/// <summary>The title picture and the loading bar. It shows before the tables are read, so it uses no tips.</summary>
internal static class LoadingScreen
{
    private const string FailureEnglish =
        "Some of the game's files are damaged or missing, so it cannot start.\nPlease install the game again: your progress is kept.";

    private const string FailureChinese = "部分游戏文件已损坏或缺失，游戏无法启动。\n请重新安装游戏，你的进度会保留。";

    public static void Build(UiRect canvas)
    {
        var screen = canvas.Add<LoadingWindoWUI>();
        canvas.Art("Boot/scene", 720, 1280).Solid();
        canvas.Art(Tips.IsChinese ? "Boot/title-zh" : "Boot/title", 640, 320).At(Anchor.Top, 0, -240);

        var fill = canvas.Gauge(Tone.Gold, 540, 48);
        // Gauge returns the fill; its parent is the track, which is what gets placed and carries
        // the slider.
        var track = fill.Transform.Parent!.At(Anchor.Bottom, 0, 150);
        screen.progressBar = track.SceneObject.Add(new Slider { Bar = fill, Interactable = false });
        screen.progressTxt = canvas.Text(28, 300).At(Anchor.Bottom, 0, 150);

        var notice = canvas.Node("Failure", 660, 260).AsListRow().At(Anchor.Bottom, 0, 190).Hidden();
        screen.failureTxt = notice.Text(30, 600).InInk().Wrapping(5);
        screen.failureWords = Tips.IsChinese ? FailureChinese : FailureEnglish;
    }
}
