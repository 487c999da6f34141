namespace Sevenfold.Content;

/// <summary>What lies over the screens, from back to front. The tutorial lifts its one control to order 1.</summary>
public static class SortingOrder
{
    public const int TutorialHints = 2;
    public const int Curtain = 3;
    public const int Toasts = 4;
    public const int Loading = 5;
    public const int Advertisement = 6;
}
