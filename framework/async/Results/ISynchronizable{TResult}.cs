namespace Framework.Async;

/// <summary>Blocks the calling thread on a result with a value.</summary>
public interface ISynchronizable<TResult> : ISynchronizable
{
    /// <inheritdoc cref="ISynchronizable.WaitForResult(int)"/>
    new TResult? WaitForResult(int millisecondsTimeout = 0);

    /// <inheritdoc cref="ISynchronizable.WaitForResult(TimeSpan)"/>
    new TResult? WaitForResult(TimeSpan timeout);
}
