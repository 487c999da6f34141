namespace Sevenfold.Data;

/// <summary>A configuration table is missing or bad; the message names it and the reason, fit to be shown.</summary>
public sealed class TableLoadException(string table, Exception cause)
    : Exception($"Cannot load the table {table}: {cause.Message}", cause);
