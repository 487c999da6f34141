using System.Collections;

namespace Sevenfold.Screens;

/// <summary>The task screen: today's tasks with their three chests on one tab, the achievements on the other.</summary>
public sealed partial class TaskUI : ScreenPart
{
    private const float WakeSeconds = 0.04f;

    private static readonly Color restingTab = Color.Hex(0x89a6c9);

    public BtnClick btnClose = null!;
    public Label txtTitle = null!;
    public Label txtTime = null!;
    public SceneObject TaskNode = null!;
    public SceneObject AchievementNode = null!;
    public Toggle TaskToggle = null!;
    public Toggle AchievementToggle = null!;
    public Label txtTaskToggle = null!;
    public Label txtAchievementToggle = null!;
    public Picture imgTaskRed = null!;
    public Picture imgAchievementRed = null!;

    public void ShowUI()
    {
        Show();
        TaskToggle.IsOn = true;
        ShowPage(tasks: true);
        ResetUI();
        scroll.ScrollTo(Orientation.Vertical, 1);
        AchievementScroll.ScrollTo(Orientation.Vertical, 1);
    }

    public void ResetUI()
    {
        ShowTasks();
        ShowChests();
        RefreshAchievement();
        // Progress made while the hub was hidden has not reached the tabs' red points.
        game.CheckTaskCanGet();
        game.CheckAchievementCanGet();
    }

    public void OnTask(bool isOn) => ShowPage(TaskToggle.IsOn);

    public void OnValueChanged(bool isOn) => ShowPage(!AchievementToggle.IsOn);

    /// <param name="time">The seconds left until the daily reset.</param>
    public void UpdateTime(float time) => txtTime.Text = UntilReset(time);

    public void onCloseClick() => Hide();

    /// <summary>Closes the screen for the next battle: the map's last target while one stands, else the main level.</summary>
    public void GoToBattle()
    {
        Hide();
        if (game.GateType == GateType.Map && game.mapBattleUI.CanAttack)
        {
            game.mapBattleUI.OnOffense();
        }
        else if (game.Map.IsOpen)
        {
            GameLoop.Ins.StartRoutine(LeaveMapForMainLevel());
        }
        else
        {
            game.GameOnInit();
            game.mainUI.onStartClick();
        }
    }

    protected override void FirstFrame()
    {
        txtTitle.Text = Tips.Text(Tip.TasksTitle);
        btnClose.AddListener(onCloseClick);
        btnGift1.AddListener(GetGiftF);
        btnGift2.AddListener(GetGiftS);
        btnGift3.AddListener(GetGiftT);
        TaskToggle.Changed.Add(OnTask);
        AchievementToggle.Changed.Add(OnValueChanged);
    }

    private static IEnumerator LeaveMapForMainLevel()
    {
        game.mapUI.OnBackMain();
        while (game.Map.IsOpen)
            yield return null;

        // Still behind the map's curtain, but after the controller has woken and cleared the last battle's field.
        yield return Wait.Seconds(WakeSeconds);
        game.GameOnInit();
        game.mainUI.ResumeLineUp();
    }

    private void ShowPage(bool tasks)
    {
        TaskNode.SetActive(tasks);
        AchievementNode.SetActive(!tasks);
        txtTaskToggle.Color = tasks ? Color.White : restingTab;
        txtAchievementToggle.Color = tasks ? restingTab : Color.White;
    }
}
