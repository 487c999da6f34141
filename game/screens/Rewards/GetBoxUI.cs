/*
 * Presents an opened chest with the goods it held. ShowUI picks the chest's pictures from its id,
 * counts the opening towards a task and an achievement, places the list by the number of lines and
 * fills it through RewardRow.Fill. The rows stay in listBoxItem between openings, so a later chest
 * reuses them.
 */
namespace Sevenfold.Screens;

/// <summary>A chest being opened, and what it held.</summary>
public sealed class GetBoxUI : ScreenPart
{
    private const int LinesInOneRow = 3;
    private const string ChestFolder = "UI/Sprites/main_fight/";

    public BtnClick btnGet = null!;
    public ScrollView scroll = null!;
    public Picture imgRotate = null!;
    public Picture ImgBoxClose = null!;
    public Picture ImgBoxOpen = null!;

    /// <summary>The flash of the open chest as its lid flies up.</summary>
    public Picture BoxOpen = null!;
    public Label Textgoon = null!;
    public Label TextGet = null!;
    public ShowBoxRewardUI boxRewardUI = null!;

    private readonly List<GetBoxItem> listBoxItem = [];
    private Vector2? initScoll;

    public void ShowUI(List<GetBoxVo> list, string boxId)
    {
        ShowChest(boxId);
        Save.AddTaskValue(TaskType.OpenBox, 1);
        Save.AddAchievementValue(AchievementType.OpenBox, 1);
        Show();

        // A single row sits lower, in the middle of the room that two would take.
        var rectScroll = scroll.Rect;
        // Remembered on the first call only, because the position is overwritten below; reading it
        // afresh would push a single row down by another quarter of the list's height at each
        // opening.
        initScoll ??= rectScroll.AnchoredPosition;
        var lessScoll = initScoll.Value - Vector2.UnitY * rectScroll.Size.Y / 4;
        rectScroll.AnchoredPosition = list.Count > LinesInOneRow ? initScoll.Value : lessScoll;
        RewardRow.Fill(scroll, listBoxItem, "UI/getBoxItem", list);
        Textgoon.Text = Tips.Text(Tip.ChestRewards);
        TextGet.Text = Tips.Text(Tip.Claim);
    }

    public void onCloseClick() => Hide();

    protected override void FirstFrame() => btnGet.AddListener(onCloseClick);

    protected override void Update() => TurnGlow(imgRotate);

    private void ShowChest(string boxId)
    {
        int? grade = boxId switch
        {
            GetBoxType.GaoJiBox => 1,
            GetBoxType.MainBox or GetBoxType.BattleBox or GetBoxType.EpicBox => 2,
            GetBoxType.TaleBox => 3,
            _ => null,
        };
        // An id outside the known chests leaves the pictures as they are.
        if (grade is null)
            return;

        ImgBoxClose.Sprite = GameUtils.GetSprite($"{ChestFolder}icon_baoxiang{grade}");
        ImgBoxOpen.Sprite = BoxOpen.Sprite = GameUtils.GetSprite($"{ChestFolder}baoxiang{grade}_1");
    }
}
