/*
 * Tests the Windows package from Linux: two tests read the bytes of its executable, and the others
 * run it under Wine on a virtual display. The shared PublishedPackages builds and unpacks the
 * package when a test first asks for its path, so the tests work on one and the same folder and
 * must leave it as they found it. The display is new for each test, and so is the Wine prefix of
 * those that need one.
 */
using System.Buffers.Binary;
using Sevenfold.Testbed;
using Sevenfold.Workbench.Publish;

namespace Sevenfold.Workbench.Tests.Publish;

[Collection(nameof(PublishedPackages))]
public sealed class WindowsPackageTests(PublishedPackages packages) : IDisposable
{
    // Far more than an empty window, or one of flat boxes, can show.
    private const int ColorsOfAPicture = 500;

    /// <summary>
    /// The four bytes here give the position of the PE header, which varies from file to file.
    /// </summary>
    private const int PeHeaderAt = 0x3c;
    /// <summary>
    /// 92 bytes: 4 of signature, 20 of file header and 68 into the optional header.
    /// </summary>
    private const int SubsystemInPeHeader = 0x5c;
    private const ushort WindowsGui = 2;

    private readonly VirtualDisplay display = VirtualDisplay.Small();

    private static Package Windows => Package.All.Single(package => package.Form == PackageForm.Windows);

    private string Executable => Path.Join(packages.Unpacked(Windows.System), "sevenfold.exe");

    public void Dispose() => display.Dispose();

    [PackageFact]
    public void The_package_holds_its_native_libraries_and_an_executable_that_opens_no_console_and_is_sharp_when_scaled()
    {
        byte[] executable = File.ReadAllBytes(Executable);
        int peHeader = BinaryPrimitives.ReadInt32LittleEndian(executable.AsSpan(PeHeaderAt));

        Assert.All(Windows.NativeLibraries, name =>
            Assert.True(File.Exists(Path.Join(Path.GetDirectoryName(Executable), name)), name)
        );
        Assert.Equal(
            WindowsGui,
            BinaryPrimitives.ReadUInt16LittleEndian(executable.AsSpan(peHeader + SubsystemInPeHeader))
        );
        // The manifest lies in the executable as plain text, so a search of its bytes finds the
        // element.
        Assert.True(executable.AsSpan().IndexOf("<dpiAwareness"u8) >= 0, "The executable has no DPI awareness.");
    }

    [PackageFact]
    public void The_executable_names_the_game_its_file_its_version_and_a_copyright()
    {
        byte[] program = File.ReadAllBytes(Executable);
        string? Read(string key) => WindowsVersionText.Read(program, key);

        Assert.Equal(
            ("Sevenfold Keep", "Sevenfold Keep", "sevenfold.exe", Application.Version),
            (Read("ProductName"), Read("FileDescription"), Read("OriginalFilename"), Read("ProductVersion"))
        );
        Assert.StartsWith("Copyright ©", Read("LegalCopyright"));
    }

    [PackageTheory]
    [InlineData("SDL3.dll")]
    [InlineData("libSkiaSharp.dll")]
    public void Under_Wine_a_package_without_a_library_of_its_own_says_so_in_the_systems_own_box(string name)
    {
        string library = Path.Join(Path.GetDirectoryName(Executable), name);
        // The folder is shared with the other tests, so the library must come back even if this
        // one fails. The game and the prefix are disposed of at the end of the try block, before
        // that happens.
        File.Move(library, library + ".aside");
        try
        {
            using var wine = new WinePrefix(display);
            using var game = wine.Start(Executable);

            // The box has to be closed before the wait, since the game ends only after it.
            MessageBoxWindow.AwaitAndClose(display, game);
            var ending = game.WaitForEnd();

            Assert.Equal(1, ending.ExitCode);
            Assert.Contains($"library {name} is missing", ending.Errors);
        }
        finally
        {
            File.Move(library + ".aside", library);
        }
    }

    [PackageFact]
    public void Under_Wine_the_game_draws_saves_in_the_users_folder_quits_cleanly_and_starts_again_on_its_save()
    {
        using var wine = new WinePrefix(display);
        SavedGame.Prepare(wine.DataFolder);
        var before = SavedGame.Read(wine.DataFolder);

        using (var player = new DesktopPlayer(display, wine.DataFolder, () => wine.Start(Executable)))
        {
            player.AwaitCastle();
            // The castle may be there before its picture is on the screen, so this waits for the
            // colours too.
            player.Game.WaitUntil(() => display.CountColors() > ColorsOfAPicture);
            player.OpenLineUp();
            player.Recruit();
            // Sends the window the close message, as logging off would.
            wine.Run("taskkill", "/IM", "sevenfold.exe");
            AssertClean(player.Game.WaitForEnd());
        }
        // Read only after the game has ended, so that what it saves on quitting is included.
        var first = SavedGame.Read(wine.DataFolder);

        using (var player = new DesktopPlayer(display, wine.DataFolder, () => wine.Start(Executable)))
        {
            player.AwaitCastle();
            // The key goes to whichever window has the focus.
            player.Hand.Focus();
            display.Xdotool("key alt+F4");
            AssertClean(player.Game.WaitForEnd());
        }
        var second = SavedGame.Read(wine.DataFolder);

        // The one recruit must be saved: 3 purchases before would be 4 now, and still 4 after the
        // second run, which buys nothing.
        Assert.Equal(before.Purchases + 1, first.Purchases);
        Assert.Equal((first.Purchases, first.Level, null), (second.Purchases, second.Level, second.Notice));
        Assert.Equal(first.Cards, second.Cards);
    }

    /// <summary>
    /// Any text among the errors fails the test, even with exit code 0.
    /// </summary>
    private static void AssertClean(Ending ending) => Assert.Equal((0, ""), (ending.ExitCode, ending.Errors));
}
