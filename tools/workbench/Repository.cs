/*
 * Finds the source tree by climbing from the running program's folder to the nearest one that
 * holds Sevenfold.slnx.
 */
namespace Sevenfold.Workbench;

/// <summary>The source tree that this build came from.</summary>
public static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            // The climb starts with the program's own folder and fails at the drive's root, which
            // has no parent.
            while (!File.Exists(Path.Combine(folder.FullName, "Sevenfold.slnx")))
                folder = folder.Parent
                    ?? throw new DirectoryNotFoundException("The workbench only runs inside its source tree.");
            return folder.FullName;
        }
    }

    public static string TableFolder => Path.Combine(Root, "content", "assets", "GameDataConfig");
}
