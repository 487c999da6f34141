namespace Platform.UI;

/// <summary>Keeps at most one of the toggles that name it switched on; a click cannot switch that one off.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? chosen;

    internal void Choose(Toggle toggle)
    {
        var previous = chosen;
        chosen = toggle;
        if (previous != toggle && previous is { Exists: true })
            previous.IsOn = false;
    }
}
