using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Framework;

/// <summary>Passes on the elements of an enumerator that match, as they are asked for.</summary>
public class FilterEnumerator<T>(IEnumerator<T> enumerator, Predicate<T> match) : EnumeratorAdapter<T, T>(enumerator)
{
    public override bool MoveNext()
    {
        do
        {
            if (!Source.MoveNext())
                return false;
        } while (!match(Source.Current));

        Current = Source.Current;
        return true;
    }
}

/// <summary>Passes on the elements of an untyped enumerator that match, as they are asked for.</summary>
[SuppressMessage("Design", "CA1010", Justification = "This is the form for sources whose elements have no one type.")]
public class FilterEnumerator(IEnumerator enumerator, Predicate<object?> match) : IEnumerator, IEnumerable
{
    public object? Current { get; private set; }

    public bool MoveNext()
    {
        do
        {
            if (!enumerator.MoveNext())
                return false;
        } while (!match(enumerator.Current));

        Current = enumerator.Current;
        return true;
    }

    public void Reset() => enumerator.Reset();

    public IEnumerator GetEnumerator() => this;
}
