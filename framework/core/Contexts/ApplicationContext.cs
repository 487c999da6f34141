namespace Framework;

/// <summary>The context that lasts as long as the application, and hands out its preference stores.</summary>
public class ApplicationContext : Context
{
    public virtual Preferences GetGlobalPreferences() => Preferences.GetGlobalPreferences();

    public virtual Preferences GetUserPreferences(string? name) => Preferences.GetPreferences(name);
}
