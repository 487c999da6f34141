namespace Sevenfold.Pilot;

/// <summary>An empty folder that goes when it is disposed of.</summary>
public sealed class TemporaryFolder : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("sevenfold-");

    public string Root => folder.FullName;

    public string PathOf(string name) => Path.Join(Root, name);

    public void Dispose() => folder.Delete(recursive: true);
}
