namespace Platform.UI;

/// <summary>Clips the graphics of its object and all below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : UiComponent;
