namespace Framework;

/// <summary>One of the large areas of an application, of which one is current at a time.</summary>
public interface IDomain
{
    int Name { get; }

    bool IsLoad { get; }

    void BeginEnter(object? data);

    void BeginExit();
}
