/*
 * Runs the game from start to exit and turns known start-up failures into a message and an exit
 * code. Play wraps Run, which claims the data folder, starts slow work on other threads, opens the
 * window and then builds the host and engine. The using declarations undo all this in reverse
 * order, so the engine goes first and the folder's lock is released after the window.
 */
using Sevenfold.Content;
using Sevenfold.Desktop.Hosting;
using Sevenfold.Desktop.Raster;
using Sevenfold.Desktop.Windowing;

namespace Sevenfold.Desktop.Launch;

/// <summary>One run of the game, from claiming its data folder to the last save.</summary>
internal static class Launcher
{
    public const int CannotStart = 1;

    /// <summary>The line of the log that follows the first frame after the loading screen.</summary>
    public const string GameShown = "The game is on the screen.";

    /// <returns>The exit code.</returns>
    public static int Play(LaunchOptions options)
    {
        try
        {
            Run(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            return Refuse(refusal.Message);
        }
        catch (Exception failure) when (failure.GetBaseException() is DllNotFoundException missing)
        {
            // The base exception is examined because a missing library often arrives wrapped, for
            // instance in a TypeInitializationException. Other failures are not caught here.
            return Refuse(MissingLibrary.Explain(missing));
        }
    }

    private static int Refuse(string reason)
    {
        CommandLine.Complain(reason);
        RefusalBox.Show(reason);
        return CannotStart;
    }

    private static void Run(LaunchOptions options)
    {
        MissingLibrary.LoadShipped();
        using var signals = new QuitSignals();
        // Claimed before the log is attached, so a second copy is refused before it gets that far.
        using var folder = DataFolderLock.Claim(options.DataFolder ?? PerUserFolder.Find());
        RunLog.Attach(folder.Path);

        // These need no window, so they overlap the graphics driver's start.
        _ = Rasterizer.WarmUp();
        Workshop.BeginCastle();
        var icon = Task.Run(WindowIcon.Draw);
        var library = Task.Run(GameContent.CreateLibrary);
        using var window = new GameWindow();
        // GetResult rethrows a task's own exception unwrapped, so Play's catch clauses still
        // recognise it.
        window.SetIcon(icon.GetAwaiter().GetResult(), WindowIcon.Size);
        var typeface = new SystemTypeface();
        if (!typeface.CanShow('A'))
            throw new StartupException("No font is installed to show the game's text with.");

        using var host = new DesktopHost(window, folder.Path, options.IsDebug, typeface);
        // Disposed before the host, so a late signal does not call into a host that is gone.
        using var quitOnSignal = signals.Token.Register(host.RequestQuit);
        using var engine = new Engine(host, library.GetAwaiter().GetResult());

        engine.Invoke(GameContent.Start);
        if (options.IsDebug)
            engine.Invoke(ConsoleOverlay.Install);
        var loop = new MainLoop(window, host, engine);
        loop.HurryWhile(() => GameContent.IsLoading);
        // HurryWhile also stops on a quit request or after 200 frames, so loading may not be over.
        if (!GameContent.IsLoading)
            Report.Info(GameShown);
        _ = Workshop.BeginWorld();
        loop.Run();
    }
}
