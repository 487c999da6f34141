namespace Framework.Async;

/// <summary>A progress value that knows how much of how much is done.</summary>
public interface IMulProgress
{
    float Current { get; }

    float Total { get; }
}
