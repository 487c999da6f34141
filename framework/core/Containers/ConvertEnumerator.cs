using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>Converts the elements of an enumerator as they are asked for.</summary>
public class ConvertEnumerator<TInput, TOutput>(IEnumerator<TInput> enumerator, Func<TInput, TOutput> converter)
    : EnumeratorAdapter<TInput, TOutput>(enumerator)
{
    public override bool MoveNext()
    {
        if (!Source.MoveNext())
            return false;

        Current = converter(Source.Current);
        return true;
    }
}

/// <summary>Converts the elements of an untyped enumerator as they are asked for.</summary>
[SuppressMessage("Design", "CA1010", Justification = "This is the form for sources whose elements have no one type.")]
public class ConvertEnumerator(IEnumerator enumerator, Func<object?, object?> converter) : IEnumerator, IEnumerable
{
    public object? Current { get; private set; }

    public bool MoveNext()
    {
        if (!enumerator.MoveNext())
            return false;

        Current = converter(enumerator.Current);
        return true;
    }

    public void Reset() => enumerator.Reset();

    public IEnumerator GetEnumerator() => this;
}
