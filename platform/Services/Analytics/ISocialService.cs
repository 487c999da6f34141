namespace Platform.Services;

/// <summary>A social network's service.</summary>
public interface ISocialService
{
    void Initialize();
}
