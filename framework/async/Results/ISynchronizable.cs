namespace Framework.Async;

/// <summary>Blocks the calling thread on a result.</summary>
public interface ISynchronizable
{
    bool WaitForDone();

    /// <summary>The value, or the result's own exception, thrown.</summary>
    /// <param name="millisecondsTimeout">Zero or less waits without limit.</param>
    /// <exception cref="TimeoutException">The time ran out; the result stays pending.</exception>
    object? WaitForResult(int millisecondsTimeout = 0);

    /// <inheritdoc cref="WaitForResult(int)" path="/summary|/exception"/>
    /// <param name="timeout">Zero does not wait; a negative span waits without limit.</param>
    object? WaitForResult(TimeSpan timeout);
}
