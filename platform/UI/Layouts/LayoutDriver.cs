namespace Platform.UI;

/// <summary>A component that sets the size or place of rectangles in every frame.</summary>
public abstract class LayoutDriver : UiComponent
{
    internal abstract void Arrange(Orientation axis);

    protected internal override void Activated() => FrameSystem.Of<LayoutSystem>().Drivers.Add(this);

    protected internal override void Deactivated() => FrameSystem.Of<LayoutSystem>().Drivers.Remove(this);
}

/// <summary>Rebuilds each outermost layout, and with it those inside, once everything has moved.</summary>
internal sealed class LayoutSystem() : FrameSystem(FramePhase.Layout)
{
    public ComponentRoster<LayoutDriver> Drivers { get; } = new();

    protected internal override void Run()
    {
        foreach (var driver in Drivers)
        {
            if (IsOutermost(driver))
                Report.Guard(driver.Transform, Layout.Rebuild);
        }
    }

    private static bool IsOutermost(LayoutDriver driver)
    {
        for (var node = driver.Transform; node is not null; node = node.Parent)
        {
            if (Layout.Running<LayoutDriver>(node) is { } first && first != driver)
                return false;
        }
        return true;
    }
}
