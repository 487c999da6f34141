namespace Platform.Services;

/// <summary>The build of a machine.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Desktop,
}

/// <summary>What does not change about a machine during a run.</summary>
public sealed record DeviceInfo
{
    public const string Unknown = "Unknown";

    public string Model { get; init; } = Unknown;

    public string Name { get; init; } = Unknown;

    public DeviceKind Kind { get; init; }

    public string Identifier { get; init; } = Unknown;

    public int MemoryMegabytes { get; init; }

    public string OperatingSystem { get; init; } = Unknown;

    public GraphicsInfo Graphics { get; init; } = new();
}

/// <summary>The graphics device; a number that its driver does not tell is 0.</summary>
public sealed record GraphicsInfo
{
    public int Id { get; init; }

    public string Name { get; init; } = DeviceInfo.Unknown;

    /// <summary>The drawing interface, by name.</summary>
    public string Api { get; init; } = "None";

    public string Vendor { get; init; } = DeviceInfo.Unknown;

    public int VendorId { get; init; }

    public string Version { get; init; } = DeviceInfo.Unknown;

    public int MemoryMegabytes { get; init; }

    public bool IsMultiThreaded { get; init; }

    public int RenderTargetCount { get; init; }
}
