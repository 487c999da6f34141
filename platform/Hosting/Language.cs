namespace Platform.Hosting;

/// <summary>The system languages that an application can tell apart.</summary>
public enum Language
{
    English,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}
