namespace Framework;

/// <summary>Something that holds subscriptions and can let go of them.</summary>
public interface IClearable
{
    void Clear();
}
