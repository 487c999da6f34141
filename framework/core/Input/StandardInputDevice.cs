/*
 * Serves mouse movement from a difference that Update stores, so repeated reads between two
 * updates agree, while wheel and keys are read directly.
 */
namespace Framework;

/// <summary>Axes from the mouse, its wheel, and the arrow or W, A, S and D keys.</summary>
public class StandardInputDevice : InputDeviceBase
{
    private Vector2 mousePosDelta;
    private Vector2 lastMousePos = Mouse.Position;

    public override bool CanUse() => FApplication.IsEditor || Application.IsOnDesktop;

    /// <summary>
    /// The right side is evaluated in full before either field changes, so the difference still
    /// uses the old position: from 100 to 130 gives 30.
    /// </summary>
    public override void Update() => (mousePosDelta, lastMousePos) = (Mouse.Position - lastMousePos, Mouse.Position);

    public override float MouseX() => mousePosDelta.X;

    public override float MouseY() => mousePosDelta.Y;

    public override float MouseScrollWheel() => Mouse.Wheel;

    public override float Horizontal() => Push(Key.Right, Key.D) - Push(Key.Left, Key.A);

    public override float Vertical() => Push(Key.Up, Key.W) - Push(Key.Down, Key.S);

    private static float Push(Key arrow, Key letter) => Keyboard.IsHeld(arrow) || Keyboard.IsHeld(letter) ? 1 : 0;
}
