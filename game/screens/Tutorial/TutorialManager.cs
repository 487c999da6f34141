using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>Walks a new player along the steps of the tutorial table, each of which ends when its trigger arrives.</summary>
public sealed class TutorialManager : Utils.Singleton<TutorialManager>
{
    private const string StepPrefix = "step_";

    /// <summary>The analytics name of each step, by its number.</summary>
    private static readonly string[] places =
    [
        "Guide_main_start",
        "Guide_draw",
        "Guide_draw_close",
        "Guide_merge",
        "Guide_hero",
        "Guide_heroup",
        "Guide_hero_close",
        "Guide_fight_start",
        "Guide_finish",
    ];

    public string currentStep { get; private set; } = DEFINE.STRING_EMPTY;

    /// <summary>False until <see cref="InitTutorial"/> has run, whatever the save holds.</summary>
    public bool isFinish { get; private set; }

    private static TutorialUI Overlay => Game.instance.tutorialUI;

    private static UserDBManager Save => UserDBManager.Instance;

    /// <summary>Shows the saved step; after a restart, the one that stands in for it now that its window is closed.</summary>
    public void InitTutorial()
    {
        if (TutorialVo.GetById(Save.tutorialStep) is not { } step)
        {
            Report.Error("新手引导获取不到");
            return;
        }

        currentStep = Game.instance.CameFromBoot ? step.off_line_step : step.id;
        StepStart();
    }

    /// <summary>Ends the current step if this is its trigger.</summary>
    public void CheckFinish(string value)
    {
        if (!isFinish && TutorialVo.GetById(currentStep)?.end_value == value)
            StepFinish();
    }

    public void StepStart()
    {
        SaveData(currentStep);
        Overlay.SetActive(!isFinish);
        if (!isFinish)
            Overlay.StepStart(currentStep);
    }

    public void StepFinish()
    {
        var finished = TutorialVo.Data[currentStep];
        Overlay.Clear();
        if (GameUtils.IsEmpty(finished.next_step))
        {
            // A pause: the next entry into the hub goes on from the following step.
            SaveData(StepPrefix + (NumberOf(finished.id) + 1).ToText());
            Overlay.SetActive(false);
            return;
        }

        currentStep = finished.next_step;
        if (places.ElementAtOrDefault(NumberOf(currentStep)) is { } place)
            AnalyticsMgr.Instance.LogEvent("Click_Guide", ("place", place));
        StepStart();
    }

    public void SaveData(string step)
    {
        currentStep = step;
        Save.SetTutrialStep(step);
        isFinish = TutorialVo.Data[step].IsLast();
    }

    private static int NumberOf(string step) => int.Parse(step.AsSpan(StepPrefix.Length), CultureInfo.InvariantCulture);
}
