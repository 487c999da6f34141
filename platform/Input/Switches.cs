namespace Platform.Input;

/// <summary>Which buttons or keys are held, and which changed in this frame.</summary>
internal sealed class Switches<T>
    where T : struct, Enum
{
    private readonly HashSet<T> held = [];
    private readonly HashSet<T> pressed = [];
    private readonly HashSet<T> released = [];

    public bool IsHeld(T which) => held.Contains(which);

    public bool WentDown(T which) => pressed.Contains(which);

    public bool WentUp(T which) => released.Contains(which);

    public void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    /// <summary>Counts as a press even while held, as a repeating key does.</summary>
    public void Press(T which)
    {
        held.Add(which);
        pressed.Add(which);
    }

    public void Set(T which, bool held)
    {
        if (held && this.held.Add(which))
            pressed.Add(which);
        else if (!held && this.held.Remove(which))
            released.Add(which);
    }

    public void ReleaseAll()
    {
        released.UnionWith(held);
        held.Clear();
    }
}
