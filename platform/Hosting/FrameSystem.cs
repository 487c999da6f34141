namespace Platform.Hosting;

/// <summary>A part of the engine with work to do once a frame. Each engine makes its own on first use.</summary>
public abstract class FrameSystem(FramePhase phase)
{
    public FramePhase Phase { get; } = phase;

    /// <summary>The current engine's system of this type.</summary>
    public static T Of<T>()
        where T : FrameSystem, new() => Holder<T>.Local.Value;

    protected internal abstract void Run();

    /// <summary>Called once when the engine quits, after every scene object is gone.</summary>
    protected internal virtual void ShutDown() { }

    private static class Holder<T>
        where T : FrameSystem, new()
    {
        public static readonly EngineLocal<T> Local = new(static () => Engine.Current.AddSystem(new T()));
    }
}
