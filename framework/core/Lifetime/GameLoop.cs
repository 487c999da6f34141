using System.Collections;

namespace Framework;

/// <summary>The persistent component that offers the engine's frame as events, and runs delayed calls.</summary>
public sealed class GameLoop : MonoSingleton<GameLoop>
{
    public event Action? OnUpdate;

    public event Action? OnLateUpdate;

    public event Action? OnFixedUpdate;

    public event Action? OnApplicationQuitEvent;

    public event Action<bool>? OnApplicationFocusEvent;

    /// <summary>True when the application goes to the background, false when it comes back.</summary>
    public event Action<bool>? OnApplicationPauseEvent;

    /// <summary>Calls the action after a length of game time, and never within the same frame.</summary>
    public void Delay(float time, Action action) => StartRoutine(delay(time, action));

    /// <summary>The routine that <see cref="Delay"/> starts.</summary>
    public IEnumerator delay(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    protected override void Update() => OnUpdate?.Invoke();

    protected override void LateUpdate() => OnLateUpdate?.Invoke();

    protected override void FixedStep() => OnFixedUpdate?.Invoke();

    protected override void Quitting() => OnApplicationQuitEvent?.Invoke();

    // A window is in the background exactly while it has no focus.
    protected override void FocusChanged(bool hasFocus)
    {
        Report.Guard(() => OnApplicationFocusEvent?.Invoke(hasFocus));
        OnApplicationPauseEvent?.Invoke(!hasFocus);
    }
}
