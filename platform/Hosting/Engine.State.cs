/*
 * Keeps lazily created values in numbered slots, and runs and shuts down the frame systems. Slot
 * numbers are shared by the whole process, while each engine has its own array of values.
 */
namespace Platform.Hosting;

// What other code keeps on the engine: per-run values and frame systems.
public sealed partial class Engine
{
    private static int slotCount;

    private readonly Lock slotLock = new();
    private readonly List<FrameSystem> systems = [];
    private volatile object?[] slots = [];

    internal static int ReserveSlot() => Interlocked.Increment(ref slotCount) - 1;

    /// <summary>
    /// Takes no lock; null means that this engine has not filled the slot yet.
    /// </summary>
    internal object? ReadSlot(int slot)
    {
        var values = slots;
        return slot < values.Length ? values[slot] : null;
    }

    internal object FillSlot(int slot, Func<object> create)
    {
        lock (slotLock)
        {
            // Another thread may have filled the slot while this one waited for the lock.
            if (ReadSlot(slot) is { } existing)
                return existing;

            object value = create();
            // Read only after create has run, since create may itself fill slots and replace the
            // array.
            var values = slots;
            // Slot 3 grows the array to 7 entries.
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2 + 1);
            Volatile.Write(ref values[slot], value);
            slots = values;
            return value;
        }
    }

    internal T AddSystem<T>(T system)
        where T : FrameSystem
    {
        systems.Add(system);
        return system;
    }

    private void RunSystems(FramePhase phase)
    {
        // Going by index lets a system add others while it runs; those of the same phase still run
        // in this pass.
        for (int i = 0; i < systems.Count; i++)
        {
            if (systems[i].Phase == phase)
                Report.Guard(systems[i], static system => system.Run());
        }
    }

    private void ShutDownSystems()
    {
        // Systems of equal phase shut down in the order they were added.
        foreach (var system in systems.OrderBy(system => system.Phase).ToList())
            Report.Guard(system.ShutDown);
    }
}
