namespace Framework;

/// <summary>A registry of marked classes, as start-up code sees it.</summary>
public interface IManager
{
    void Init();

    void Start();

    /// <summary>Registers the class if it carries the manager's mark.</summary>
    void CheckType(Type type);
}
