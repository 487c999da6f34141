namespace Framework;

/// <summary>A device with five axes, each read by its exact name; any other name reads 0.</summary>
public abstract class InputDeviceBase : IInputDevice
{
    public abstract bool CanUse();

    public virtual float GetAxis(string name) =>
        name switch
        {
            nameof(MouseX) => MouseX(),
            nameof(MouseY) => MouseY(),
            nameof(MouseScrollWheel) => MouseScrollWheel(),
            nameof(Horizontal) => Horizontal(),
            nameof(Vertical) => Vertical(),
            _ => 0,
        };

    public virtual void Update() { }

    public abstract float MouseX();

    public abstract float MouseY();

    public abstract float MouseScrollWheel();

    public abstract float Horizontal();

    public abstract float Vertical();
}
