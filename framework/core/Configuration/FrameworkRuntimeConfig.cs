namespace Framework;

/// <summary>What the framework needs to know about the application that is built on it.</summary>
public sealed class FrameworkRuntimeConfig : ConfigBase
{
    public HotFixConfig HotFixConfig = new();

    /// <summary>The simple name of the assembly in which types are looked up by name.</summary>
    public string GameDllName = "GamePlay";

    /// <summary>The shipped settings, or the defaults where an application ships none.</summary>
    internal static FrameworkRuntimeConfig Current => Load<FrameworkRuntimeConfig>() ?? new();
}
