/*
 * Defines the command and carries it out. Run filters the catalogue and opens one Studio for the
 * whole run, and TryTake makes a fresh Shoot for each shot and language. Shoot calls back into
 * Save whenever a picture is due, so one shot can write several files.
 */
using System.CommandLine;

namespace Sevenfold.Workbench.Shots;

/// <summary><c>workbench shots</c>: photographs the catalogue with the real renderer.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "The folder for the pictures." };
        var only = new Option<string>("--only")
        {
            Description = "Take only the shots whose name holds this text.",
            HelpName = "TEXT",
        };
        var command = new Command("shots", "Save pictures of the game, in English and Chinese.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        // An empty text is held by every name, so leaving out --only takes the whole catalogue.
        var shots = ShotCatalogue
            .All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine(
                $"No shot's name holds \"{only}\". There are: {string.Join(", ", ShotCatalogue.All.Select(shot => shot.Name))}."
            );
            return 1;
        }

        folder.Create();
        using var studio = new Studio();
        int failures = 0;
        foreach (var shot in shots)
        {
            // Failures are counted for each language, and the run goes on after one. A single
            // failure is enough for exit code 1.
            foreach (var language in shot.Languages)
                failures += TryTake(studio, shot, language, folder.FullName) ? 0 : 1;
        }
        return failures == 0 ? 0 : 1;
    }

    private static bool TryTake(Studio studio, Shot shot, Language language, string folder)
    {
        try
        {
            // The using lies inside the try, so the shot's host is disposed before the catch
            // reports, and an error in the disposal counts as a failure too. Pictures saved before
            // the error stay in the folder.
            using var shoot = new Shoot(shot, studio.Options(language), name =>
                Save(studio, Path.Combine(folder, name + ".png"))
            );
            shoot.Run();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"The shot {shot.Name} ({language}) failed: {exception}");
            return false;
        }
    }

    private static void Save(Studio studio, string path)
    {
        studio.Photograph().SavePng(path);
        // Read after Photograph, so that the numbers belong to the picture just drawn.
        var (drawCalls, triangles) = studio.Renderer.Statistics;
        Console.WriteLine($"{path} ({drawCalls} draw calls, {triangles} triangles)");
    }
}
