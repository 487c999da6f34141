namespace Platform.Scenes;

/// <summary>One of 32 named groups of objects, by which cameras and queries choose what they see.</summary>
public readonly record struct Layer
{
    private const int Count = 32;

    private static readonly List<string> names = ["Default"];

    private Layer(int index) => Index = index;

    public static Layer Default => default;

    public int Index { get; }

    /// <summary>The layer of that number, from 0 to 31.</summary>
    public static Layer At(int index) =>
        index is >= 0 and < Count ? new Layer(index) : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The layer of that name, which comes to exist on first mention.</summary>
    public static Layer Named(string name)
    {
        lock (names)
        {
            int index = names.IndexOf(name);
            if (index >= 0)
                return new Layer(index);
            if (names.Count == Count)
                throw new InvalidOperationException($"There is no room for a layer named {name}.");

            names.Add(name);
            return new Layer(names.Count - 1);
        }
    }

    public override string ToString()
    {
        lock (names)
            return Index < names.Count ? names[Index] : $"Layer {Index}";
    }
}
