/*
 * Looks values up by key, makes them on a miss, and stamps each entry with the frame of its latest
 * read. EndFrame advances the frame count and disposes of entries unread for too long, so the
 * cache owns its values and a caller should ask again each frame.
 */
using System.Runtime.InteropServices;

namespace Sevenfold.Desktop.Rendering;

/// <summary>GPU copies of things, made on first use and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make, int keptForFrames) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long UsedAt)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.UsedAt = frame;
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (value, usedAt)) in entries)
        {
            // With keptForFrames at 2, an entry last read in frame 5 survives frames 6 and 7 and
            // goes at 8.
            if (frame - usedAt > keptForFrames && entries.Remove(key))
                value.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values)
            value.Dispose();
        entries.Clear();
    }
}
