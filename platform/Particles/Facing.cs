namespace Platform.Particles;

/// <summary>Which way a particle is turned.</summary>
public enum Facing
{
    /// <summary>A billboard faces the camera; a mesh tumbles.</summary>
    Camera,

    /// <summary>Level, as a shock wave on the ground is; it spins about y.</summary>
    Up,

    /// <summary>Along its flight: a billboard is drawn out into a spark, and a mesh points its z axis ahead.</summary>
    Velocity,
}
