namespace Framework;

/// <summary>A graphic that catches the pointer in its rectangle and draws nothing.</summary>
public sealed class Empty4Raycast : Graphic
{
    protected override void FillMesh(UiMesh mesh) => mesh.Clear();
}
