namespace Sevenfold.Desktop.Tests.Fixtures;

/// <summary>A test in a real window on a virtual display, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    internal static readonly string? WhyNotHere = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";

    public WindowFactAttribute() => Skip = WhyNotHere;
}

/// <inheritdoc cref="WindowFactAttribute"/>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = WindowFactAttribute.WhyNotHere;
}
