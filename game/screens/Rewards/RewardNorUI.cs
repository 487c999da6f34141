/*
 * Lists granted goods in rows that are kept in listRewItem and reused by RewardRow.Fill. ShowUI
 * sets the list's place and size again at each opening, then fills it and writes the captions.
 */
namespace Sevenfold.Screens;

/// <summary>The plain list of what has just been granted.</summary>
public sealed class RewardNorUI : ScreenPart
{
    private static readonly Vector2 listPosition = new(0, 126);
    private static readonly Vector2 listExtraSize = new(0, 468);

    public BtnClick btnGet = null!;
    public ScrollView scroll = null!;
    public Picture imgRotate = null!;
    public Label txtClose = null!;
    public Label TextTitle = null!;

    private readonly List<NorRewardItem> listRewItem = [];

    public void ShowUI(List<GetBoxVo> list)
    {
        Show();
        (scroll.Rect.AnchoredPosition, scroll.Rect.ExtraSize) = (listPosition, listExtraSize);
        RewardRow.Fill(scroll, listRewItem, "UI/nor_reward_Item", list);
        txtClose.Text = Tips.Text(Tip.Close);
        TextTitle.Text = Tips.Text(Tip.RewardTitle);
    }

    /// <summary>
    /// Closing also reports to the game through NorRewardHide, a step that a bare Hide would skip.
    /// </summary>
    public void onCloseClick()
    {
        Hide();
        game.NorRewardHide();
    }

    protected override void FirstFrame() => btnGet.AddListener(onCloseClick);

    protected override void Update() => TurnGlow(imgRotate);
}
