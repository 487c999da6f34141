namespace Sevenfold.Screens;

// The day's experience, and the three chests that it opens.
public sealed partial class TaskUI
{
    public MyBar taskBar = null!;
    public Label txtExp = null!;
    public BtnClick btnGift1 = null!;
    public BtnClick btnGift2 = null!;
    public BtnClick btnGift3 = null!;

    /// <summary>Each chest while it is out of reach.</summary>
    public SceneObject[] norGift = [];

    /// <summary>Each chest while it is ready.</summary>
    public SceneObject[] highGift = [];

    /// <summary>Each chest once it has been taken.</summary>
    public SceneObject[] lowGift = [];
    public Picture[] lightGift = [];

    /// <summary>The share of the day's experience, in percent, that opens each chest.</summary>
    public static IReadOnlyList<int> ChestPercents { get; } = [30, 60, 100];

    /// <summary>The share of the day's experience that has been claimed; not a number on a day that offers none.</summary>
    public float barValue { get; private set; }

    public void GetGiftF() => OpenChest(0, Tip.ChestAlreadyOpened);

    public void GetGiftS() => OpenChest(1, Tip.AlreadyClaimed);

    public void GetGiftT() => OpenChest(2, Tip.AlreadyClaimed);

    protected override void Update()
    {
        foreach (var glow in lightGift)
        {
            if (glow.SceneObject.ActiveInHierarchy)
                TurnGlow(glow);
        }
    }

    private static string MarkOf(int chest) => $"Task_Gift{chest + 1}";

    private static bool IsTaken(int chest) => Save.playerVo.taskFinish.Contains(MarkOf(chest));

    private static float ThresholdOf(int chest) => ChestPercents[chest] / 100f;

    private bool IsReached(int chest) => barValue >= ThresholdOf(chest);

    private void ShowChests()
    {
        var tasks = Save.playerVo.taskList.ConvertAll(id => TaskVo.Data[id]);
        int total = tasks.Sum(task => task.exp);
        int claimed = tasks.Where(task => Save.GetTaskState(task.id) == CurrentTaskState.Getted).Sum(task => task.exp);
        taskBar.SetBar(claimed, total);
        barValue = (float)claimed / total;
        txtExp.Text = claimed.ToText();

        for (int chest = 0; chest < ChestPercents.Count; chest++)
        {
            norGift[chest].SetActive(barValue < ThresholdOf(chest));
            highGift[chest].SetActive(IsReached(chest) && !IsTaken(chest));
            lowGift[chest].SetActive(IsTaken(chest));
        }
    }

    private void OpenChest(int chest, int takenTip)
    {
        if (!IsReached(chest) || IsTaken(chest))
        {
            game.ShowTips(IsReached(chest) ? takenTip : Tip.TaskChestNotReady);
            return;
        }

        Save.playerVo.GetTask(MarkOf(chest));
        game.GetTaskGift(chest);
        SoundManager.Instance.PlaySound(SoundKey.Reward);
        Analytics.LogEvent("DailyTask_Progress", ("Value", ChestPercents[chest].ToText()));
    }
}
