namespace Framework;

/// <summary>The settings of an optional assembly that updates the application's code after release.</summary>
public sealed class HotFixConfig
{
    public bool UseHotFix;
    public bool UsePbd;
    public string? DllGenPath;
    public string DllName = "Game@hotfix";
    public bool AutoCompile;
    public string? AdaptorPath;
    public bool ReleaseBuild;
}
