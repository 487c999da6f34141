namespace Framework;

/// <summary>A source of named input axes.</summary>
public interface IInputDevice
{
    /// <summary>Whether the device suits the platform that the application runs on.</summary>
    bool CanUse();

    float GetAxis(string name);

    /// <summary>Called once a frame.</summary>
    void Update();
}
