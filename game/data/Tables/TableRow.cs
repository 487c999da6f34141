namespace Sevenfold.Data;

/// <summary>A row of a configuration table; the static members are the table, shared and read-only once loaded.</summary>
public abstract record TableRow<T>
    where T : TableRow<T>
{
    private static readonly EngineLocal<OrderedDictionary<string, T>?> table = new();

    /// <summary>The rows by id, in file order. Null until the table is loaded.</summary>
    public static IReadOnlyDictionary<string, T> Data => table.Value!;

    /// <summary>The rows in file order.</summary>
    public static IReadOnlyList<T> Rows => Loaded.Values;

    // Each record declares it again, so that it comes first when the row is written as JSON.
    public abstract string id { get; init; }

    private static OrderedDictionary<string, T> Loaded =>
        table.Value ?? throw new InvalidOperationException($"The table {typeof(T).Name} is not loaded yet.");

    /// <summary>The shared row, or null.</summary>
    public static T? GetById(string id) => Loaded.TryGetValue(id, out var row) ? row : null;

    /// <summary>Reads the rows from the text of the table's file, on any thread, and gives what fills the table with them.</summary>
    /// <remarks>The filling is left to the engine's own thread. A table is never filled twice.</remarks>
    internal static Action Read(string content)
    {
        var rows = new OrderedDictionary<string, T>();
        foreach (var row in ConfigTableFile.ReadRows<T>(content))
            rows[row.id] = row;
        return () => Fill(rows);
    }

    private static void Fill(OrderedDictionary<string, T> rows)
    {
        if (table.Value is not null)
            return;

        table.Value = rows;
        foreach (var row in rows.Values)
            row.EndInit();
    }

    /// <summary>Lets a loaded row enter an index of its own class.</summary>
    private protected virtual void EndInit() { }
}
