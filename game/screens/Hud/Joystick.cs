namespace Sevenfold.Screens;

/// <summary>A virtual joystick, of which there is at most one.</summary>
public sealed class Joystick : Component
{
    private static readonly EngineLocal<Joystick?> existObj = new();

    /// <summary>A unit vector while the stick is held over, else zero.</summary>
    public Vector2 Direction => scrollCircle.Dir;

    private ScrollCircle scrollCircle => Require<ScrollCircle>();

    public static Joystick Create() =>
        existObj.Value = Assets.Instantiate<Joystick>("UI/Joystick", WorldCanvas.Canvas?.Transform);

    public static void Destroy() => existObj.Value?.SceneObject.Destroy();
}
