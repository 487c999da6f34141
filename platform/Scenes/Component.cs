using System.Collections;

namespace Platform.Scenes;

/// <summary>A piece of behaviour or data on a scene object; the engine calls the hooks that it overrides.</summary>
/// <remarks>An exception in a hook is reported, and the frame goes on.</remarks>
public abstract class Component : IEngineObject
{
    private bool enabled = true;
    private bool wasCreated;
    private bool awaitsFirstFrame;
    private bool hadFirstFrame;
    private bool isEnding;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>False once the component or its object has been destroyed, which happens at the end of a frame.</summary>
    public bool Exists { get; private set; } = true;

    /// <summary>True between <see cref="Activated"/> and <see cref="Deactivated"/>: enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;

            enabled = value;
            // A constructor may choose to start disabled, before there is an object to follow.
            if (SceneObject is not null)
                FollowObject();
        }
    }

    internal bool TakesFrames => IsRunning && hadFirstFrame;

    /// <summary>The first component of the type, which may be an interface, on the same object.</summary>
    public T? Get<T>()
        where T : class => SceneObject.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => SceneObject.Require<T>();

    /// <summary>Activates or deactivates the component's object.</summary>
    public void SetActive(bool active) => SceneObject.SetActive(active);

    /// <summary>Removes this component alone from its object, at the end of the frame.</summary>
    public void Remove()
    {
        if (this is Transform)
            throw new InvalidOperationException("A transform goes only with its object.");
        SceneObject.Engine.World.Doom(this);
    }

    /// <summary>Runs the routine's first step now and the rest on later frames. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerator steps) => SceneObject.Engine.Routines.Start(this, steps);

    /// <summary>Stops the routine that this component started with these steps.</summary>
    public void StopRoutine(IEnumerator steps) => SceneObject.Engine.Routines.Stop(this, steps);

    public void StopAllRoutines() => SceneObject.Engine.Routines.Stop(this, steps: null);

    /// <summary>Calls back once after a length of game time, whether or not the object is still active.</summary>
    public TimedCall CallAfter(float seconds, Action action) =>
        SceneObject.Engine.TimedCalls.Add(this, SceneObject.Engine.Clock.Now + seconds, interval: null, action);

    /// <summary>Calls back at an interval of game time until cancelled or destroyed, also while inactive.</summary>
    public TimedCall CallEvery(float firstAfter, float interval, Action action) =>
        SceneObject.Engine.TimedCalls.Add(this, SceneObject.Engine.Clock.Now + firstAfter, interval, action);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    /// <summary>Once, when the object is first active and its template is fully wired; also for a disabled component.</summary>
    protected internal virtual void Created() { }

    /// <summary>Each time the component starts running.</summary>
    protected internal virtual void Activated() { }

    /// <summary>Once, before the component's first update and before it is first drawn.</summary>
    protected internal virtual void FirstFrame() { }

    /// <summary>Every <see cref="Time.FixedDeltaTime"/> of game time.</summary>
    protected internal virtual void FixedStep() { }

    protected internal virtual void Update() { }

    /// <summary>Every frame, after everything has moved.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void FocusChanged(bool hasFocus) { }

    /// <summary>Once, when the application quits, before any object is destroyed.</summary>
    protected internal virtual void Quitting() { }

    /// <summary>Each time the component stops running, destruction included.</summary>
    protected internal virtual void Deactivated() { }

    /// <summary>Once, on destruction, for a component that was created.</summary>
    protected internal virtual void Destroyed() { }

    internal void AttachTo(SceneObject owner) => SceneObject = owner;

    /// <summary>Runs the hooks that bring the component into line with its object. A hook may change either.</summary>
    internal void FollowObject()
    {
        if (!wasCreated && !isEnding && SceneObject.ActiveInHierarchy)
        {
            wasCreated = true;
            SceneObject.Engine.Hooks.Enlist(this);
            Report.Guard(this, static self => self.Created());
        }

        bool shouldRun = enabled && !isEnding && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Report.Guard(this, static self => self.Deactivated());
            return;
        }

        if (!hadFirstFrame && !awaitsFirstFrame)
        {
            awaitsFirstFrame = true;
            SceneObject.Engine.Hooks.QueueFirstFrame(this);
        }
        Report.Guard(this, static self => self.Activated());
    }

    internal void RunFirstFrame()
    {
        awaitsFirstFrame = false;
        if (!IsRunning)
            return;

        hadFirstFrame = true;
        Report.Guard(this, static self => self.FirstFrame());
    }

    internal void End()
    {
        if (isEnding)
            return;

        (isEnding, enabled) = (true, false);
        FollowObject();
        if (wasCreated)
            Report.Guard(this, static self => self.Destroyed());
        Exists = false;
    }
}
