/*
 * Counts the tutorial as finished as soon as InitTutorial runs; CheckFinish changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class TutorialManager : Utils.Singleton<TutorialManager>
{
    public bool isFinish { get; private set; }

    public void InitTutorial() => isFinish = true;

    public void CheckFinish(string value) { }
}
