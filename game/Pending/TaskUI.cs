/*
 * Exposes two pictures that stay null until they are assigned; the methods change nothing.
 */
namespace Sevenfold.Screens;

public sealed class TaskUI : ScreenPart
{
    public Picture imgTaskRed = null!;
    public Picture imgAchievementRed = null!;

    public void ShowUI() { }

    public void ResetUI() { }

    public void UpdateTime(float time) { }
}
