namespace Platform.UI;

/// <summary>What a graphic inherits from the groups and masks above it.</summary>
internal readonly record struct Surroundings(float Alpha, bool CatchesPointer, Rect Clip)
{
    public static Surroundings Open => new(1, true, Screen.Area);

    public Surroundings Within(CanvasGroup group) =>
        new(Alpha * group.Alpha, CatchesPointer && group.CatchesPointer, Clip);
}
