namespace Sevenfold.Workbench.Check;

/// <summary>Something wrong in the content, and where.</summary>
/// <param name="File">A table, a resource, a scene or a source file.</param>
/// <param name="Row">The row, object or line in it; empty when the whole file is at fault.</param>
public sealed record Break(string File, string Row, string Field, string Problem)
{
    public override string ToString() =>
        string.Join(": ", new[] { File, Row, Field, Problem }.Where(part => part != ""));
}
