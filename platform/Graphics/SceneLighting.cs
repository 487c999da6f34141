namespace Platform.Graphics;

/// <summary>Lights the scene while it runs; of several, the one activated last holds.</summary>
public sealed class SceneLighting : Component
{
    /// <summary>The one that holds; null while there is only daylight.</summary>
    public static SceneLighting? Current => Stage.Current.Lightings is [.., var latest] ? latest : null;

    public Lighting Lighting { get; set; } = Lighting.Daylight;

    protected internal override void Activated() => Stage.Current.Lightings.Add(this);

    protected internal override void Deactivated() => Stage.Current.Lightings.Remove(this);
}
