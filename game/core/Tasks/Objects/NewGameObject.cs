namespace Sevenfold.Core;

/// <summary>Makes an empty scene object.</summary>
public sealed class NewGameObject : ActionTask
{
    public Shared<string> Name = "";
    public SharedSoldier? Parent;
    public Shared<Vector3> Position = Vector3.Zero;

    /// <summary>When it holds a transform, its position is used instead.</summary>
    public Shared<Transform?> TargetPosition = new();

    /// <summary>Replaced, not written: a variable of the tree that was bound here keeps its value.</summary>
    public Shared<Transform?> Output = new();

    protected override void Started()
    {
        var made = new SceneObject(Name.Value, Parent?.Unit?.Transform).Transform;
        made.Position = TargetPosition.Value?.Position ?? Position.Value;
        Output = made;
    }
}
