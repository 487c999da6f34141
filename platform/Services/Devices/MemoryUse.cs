namespace Platform.Services;

/// <summary>The process's memory, in bytes.</summary>
/// <param name="Reserved">What the process holds of the machine's memory.</param>
/// <param name="HeapSize">The part of it set aside for managed objects.</param>
/// <param name="HeapUsed">The part of the heap that objects fill.</param>
public readonly record struct MemoryUse(long Reserved, long HeapSize, long HeapUsed)
{
    public long UnusedReserved => HeapSize - HeapUsed;

    public long Allocated => Reserved - UnusedReserved;

    public static MemoryUse Measure()
    {
        long used = GC.GetTotalMemory(forceFullCollection: false);
        long size = Math.Max(used, GC.GetGCMemoryInfo().TotalCommittedBytes);
        return new MemoryUse(Math.Max(size, Environment.WorkingSet), size, used);
    }
}
