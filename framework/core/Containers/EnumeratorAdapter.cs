using System.Collections;

namespace Framework;

/// <summary>An enumerator that draws on another, no further than it is asked to, and is its own sequence.</summary>
/// <remarks>Dropping one leaves its source alone: a reset on the finaliser's thread could throw and end the process.</remarks>
public abstract class EnumeratorAdapter<TInput, TOutput>(IEnumerator<TInput> enumerator)
    : IEnumerator<TOutput>,
        IEnumerable<TOutput>
{
    private IEnumerator<TInput>? _enumerator = enumerator;

    /// <summary>The latest element, which stays after the end and after a reset.</summary>
    public TOutput Current { get; protected set; } = default!;

    object? IEnumerator.Current => Current;

    protected IEnumerator<TInput> Source => _enumerator ?? throw new ObjectDisposedException(GetType().Name);

    public abstract bool MoveNext();

    public void Reset() => Source.Reset();

    /// <summary>Resets the source, once, and lets go of it. A source that cannot be reset throws.</summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Interlocked.Exchange(ref _enumerator, null)?.Reset();
    }

    public IEnumerator<TOutput> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;
}
