namespace Sevenfold.Core;

/// <summary>A scratch component for trying a font and a pulse in a scene.</summary>
public sealed class Test : Component
{
    public Typeface? Font;

    /// <summary>Makes the object pulse for ever.</summary>
    public void SS() =>
        Transform
            .PunchScale(new Vector3(0.5f), seconds: 2, swingsPerSecond: 1, elasticity: 0.5f)
            .LoopForever(LoopMode.BackAndForth);
}
