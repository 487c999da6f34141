/*
 * Holds what the rows of daily tasks and achievements share. A subclass looks up its own table and
 * save data, then hands plain values to ShowGoal for the texts and to ShowProgress for the bar and
 * buttons. FirstFrame wires the buttons, and a claim reaches the subclass through onGetClick.
 */
namespace Sevenfold.Screens;

/// <summary>A row of the task screen: what is asked, how far it has come, what it pays, and the button for its state.</summary>
public abstract class GoalItem : ScreenPart
{
    public Label txtInfo = null!;
    public Label txtReward = null!;
    public Label txtGold = null!;
    public Label txtdiam = null!;
    public Picture ImgFill = null!;
    public Label TxtFill = null!;
    public BtnClick btnGo = null!;
    public BtnClick btnGet = null!;
    public SceneObject btnGetted = null!;
    public Label txtGo = null!;
    public Label txtGet = null!;
    public Label txtGetted = null!;

    /// <summary>A <see cref="CurrentTaskState"/>.</summary>
    public int taskeState { get; private set; }

    public void onGoClick() => game.taskUI.GoToBattle();

    public abstract void onGetClick();

    protected override void FirstFrame()
    {
        btnGo.AddListener(onGoClick);
        btnGet.AddListener(onGetClick);
    }

    protected void ShowGoal(string info, int gold, int diamonds)
    {
        txtInfo.Text = info;
        txtGold.Text = Money(gold);
        txtdiam.Text = Money(diamonds);
        txtReward.Text = Tips.Text(Tip.Reward);
        txtGo.Text = Tips.Text(Tip.Go);
        txtGet.Text = Tips.Text(Tip.Claim);
        txtGetted.Text = Tips.Text(Tip.Claimed);
    }

    protected void ShowProgress(int state, int progress, int target)
    {
        taskeState = state;
        // Caps the count, so 7 of 5 reads 5/5 with a full bar.
        progress = Math.Min(progress, target);
        // The cast keeps the fraction: 3 of 5 fills 0.6, where whole-number division would give 0.
        ImgFill.FillAmount = (float)progress / target;
        TxtFill.Text = $"{progress}/{target}";
        // A state outside these three hides all three objects.
        btnGo.SetActive(state == CurrentTaskState.Doing);
        btnGet.SetActive(state == CurrentTaskState.Finish);
        btnGetted.SetActive(state == CurrentTaskState.Getted);
    }
}
