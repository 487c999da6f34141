namespace Platform.Graphics;

/// <summary>A component that cameras see while it runs, if their culling mask holds its object's layer.</summary>
public abstract class Visual : Component
{
    protected internal abstract void AddTo(SceneView view);

    protected internal override void Activated() => Stage.Current.Visuals.Add(this);

    protected internal override void Deactivated() => Stage.Current.Visuals.Remove(this);
}
