namespace Framework.Async;

/// <summary>A result whose completion callbacks run some time before it counts as done.</summary>
internal interface IEndsAfterItsResult
{
    /// <summary>Completes when it does count as done.</summary>
    IAsyncResult End { get; }
}
