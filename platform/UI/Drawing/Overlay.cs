namespace Platform.UI;

/// <summary>A component that paints straight onto the screen, above every canvas, each time a frame is drawn.</summary>
public abstract class Overlay : Component
{
    private static readonly EngineLocal<ComponentRoster<Overlay>> running = new(static () => new());

    internal static ComponentRoster<Overlay> Running => running.Value;

    protected internal abstract void Draw(OverlayPainter painter);

    protected internal override void Activated() => Running.Add(this);

    protected internal override void Deactivated() => Running.Remove(this);
}
