namespace Platform.Storage;

/// <summary>The folder for what the application keeps between runs.</summary>
public static class DataFolder
{
    public static string Root => Engine.Current.Host.DataFolder;
}
