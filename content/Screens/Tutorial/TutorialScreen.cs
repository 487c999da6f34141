namespace Sevenfold.Content;

internal static class TutorialScreen
{
    public static TutorialUI Build(UiRect canvas) => canvas.Screen<TutorialUI>();
}
