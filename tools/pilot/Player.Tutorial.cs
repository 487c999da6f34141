namespace Sevenfold.Pilot;

// Doing as the tutorial says.
public sealed partial class Player
{
    /// <summary>Plays the rest of the tutorial, up to the press that starts the first fight.</summary>
    public void FinishTutorial()
    {
        while (!TutorialManager.Instance.isFinish)
            FollowTutorialStep();
    }

    /// <summary>Does what the current step points at, and waits for the next.</summary>
    public void FollowTutorialStep()
    {
        var step = TutorialVo.Data[TutorialManager.Instance.currentStep];
        if (GameUtils.IsEmpty(step.mask_path))
            FollowMergeLesson();
        else
            Tap(step.mask_path);
        WaitUntil(() => TutorialManager.Instance.currentStep != step.id, Patience);
    }

    private void FollowMergeLesson()
    {
        Settle();
        var lesson = Game.tutorialUI.compShow;
        if (lesson.fromMark.SceneObject.ActiveInHierarchy)
            Drag(PointOf(lesson.fromMark.SceneObject), PointOf(lesson.ontoMark.SceneObject));
        if (Game.composeUI.IsRunning)
            Tap(Game.composeUI.btnClode);
    }
}
