using System.Collections;

namespace Framework;

/// <summary>Input through the one device that suits the platform. Without such a device every axis reads 0.</summary>
public static class InputManager
{
    private const float doubleClickTime = 0.3f;

    private static readonly EngineLocal<IInputDevice?> currentDevice = new(StartDevice);
    private static readonly EngineLocal<float?> mouseLeftClickTime = new();

    /// <summary>
    /// Whether the pointer is over the UI, or presses where UI stood just before, so that the world leaves the gesture alone.
    /// </summary>
    public static bool TouchedUI() => UiInput.IsPointerOverUi || UiInput.IsWorldJustUncovered;

    public static float GetAxis(string name) => currentDevice.Value?.GetAxis(name) ?? 0;

    public static float GetAxisClamp(string name) => Math.Clamp(GetAxis(name), -1, 1);

    public static float GetAxisRaw(string name) => Math.Sign(GetAxis(name));

    /// <summary>True on the second press of a quick pair; a third press starts a new pair. Ask once a frame.</summary>
    public static bool MouseLeftDoubleClick()
    {
        if (!Mouse.WentDown())
            return false;

        bool isSecond = mouseLeftClickTime.Value is { } first && Time.Now - first < doubleClickTime;
        mouseLeftClickTime.Value = isSecond ? null : Time.Now;
        return isSecond;
    }

    private static IInputDevice? StartDevice()
    {
        IInputDevice[] candidates = [new MobileInputDevice(), new StandardInputDevice()];
        var device = Array.Find(candidates, candidate => candidate.CanUse());
        if (device is not null)
            Executors.RunOnCoroutineNoReturn(Update(device));
        return device;
    }

    private static IEnumerator Update(IInputDevice device)
    {
        while (true)
        {
            device.Update();
            yield return null;
        }
    }
}
