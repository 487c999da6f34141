/*
 * Turns questions about one table row into breaks, added to the list that the caller hands in. The
 * questions all end in That, which adds a break when the answer is no and throws nothing, so one
 * bad field does not keep the next from being checked. References are looked up in the tables,
 * resource paths in the library.
 */
using System.Runtime.CompilerServices;

namespace Sevenfold.Workbench.Check;

/// <summary>The questions that can be asked of one row. Each names the field by the expression it is given.</summary>
internal sealed class RowCheck(
    TableFiles tables,
    ResourceLibrary library,
    List<Break> breaks,
    Type record,
    string rowId
)
{
    public void That(bool holds, string field, string problem)
    {
        // Cuts the field after its last dot, so "unit.nameid" becomes "nameid"; without a dot
        // LastIndexOf gives -1 and the whole name stays.
        if (!holds)
            breaks.Add(new(TableFiles.FileOf(record), rowId, field[(field.LastIndexOf('.') + 1)..], problem));
    }

    public void Row<T>(object id, [CallerArgumentExpression(nameof(id))] string field = "") =>
        That(tables.Has<T>($"{id}"), field, $"no row \"{id}\" in {typeof(T).Name}");

    public void RowOrEmpty<T>(string id, [CallerArgumentExpression(nameof(id))] string field = "")
    {
        // The field is handed on, since Row would otherwise capture the text "id" from this call.
        if (id != DEFINE.STRING_EMPTY)
            Row<T>(id, field);
    }

    public void Rows<T>(IEnumerable<string> ids, [CallerArgumentExpression(nameof(ids))] string field = "")
    {
        foreach (string id in ids)
            Row<T>(id, field);
    }

    public void Resource<T>(string path, [CallerArgumentExpression(nameof(path))] string field = "") =>
        That(library.Contains<T>(path), field, $"no {typeof(T).Name} at \"{path}\"");

    public void SpriteOrEmpty(string path, [CallerArgumentExpression(nameof(path))] string field = "")
    {
        if (path != DEFINE.STRING_EMPTY)
            Resource<Sprite>(path, field);
    }

    /// <summary>Lists that are read index by index must be equally long.</summary>
    public void Length<T>(List<T> list, int count, [CallerArgumentExpression(nameof(list))] string field = "") =>
        That(list.Count == count, field, $"has {list.Count} items where {count} are read");
}
