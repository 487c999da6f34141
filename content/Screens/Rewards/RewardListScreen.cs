namespace Sevenfold.Content;

internal static class RewardListScreen
{
    public static RewardNorUI Build(UiRect canvas) => canvas.Screen<RewardNorUI>();
}
