/*
 * Created builds one paused tween for each outer card, and every showing replays the same pair.
 * ShowUI fills in the pictures and figures, puts the popup back to its unmerged look and restarts
 * both tweens. When the right card arrives, ShowMerged swaps the two cards for the gains. Created
 * must therefore have run before ShowUI reaches the tweens.
 */
namespace Sevenfold.Screens;

/// <summary>The popup for a merge that has made a card never seen before: two cards meet, and the gains appear.</summary>
public sealed class ComposeUI : ScreenPart
{
    private const float MeetSeconds = 0.5f;

    public BtnClick btnClode = null!;
    public Picture imgRotate = null!;
    public Picture imgCardLeft = null!;
    public Picture imgCardMiddle = null!;
    public Picture imgCardRight = null!;
    public Picture imgModelL = null!;
    public Picture imgModelM = null!;
    public Picture imgModelR = null!;
    public Picture imgName = null!;
    public Label txtLevel = null!;
    public Label txtHpNum = null!;
    public Label txtHpAdd = null!;
    public Label txtAttackNum = null!;
    public Label txtAttackAdd = null!;

    /// <summary>The new rank's figures, which the old ones lead to, so that the pair reads as before and after.</summary>
    public Label txtHpNew = null!;
    public Label txtAttackNew = null!;

    /// <summary>What appears once the cards have met.</summary>
    public SceneObject delayShow = null!;
    public ShowModelCard? showModelCardL;
    public ShowModelCard? showModelCardM;

    private Tween tweenerLeft = null!;
    private Tween tweenerRight = null!;

    public void ShowUI(CardVo lastVo, CardVo newVo)
    {
        // Figures are looked up by hero id, pictures by card id.
        var (before, after) = (SoldierVo.Data[lastVo.hero_id], SoldierVo.Data[newVo.hero_id]);
        imgModelL.Sprite = game.SetSoldiersIcon(lastVo.id);
        // The right card already carries the new picture as it slides in; only the left one shows
        // the old card.
        imgModelM.Sprite = imgModelR.Sprite = game.SetSoldiersIcon(newVo.id);
        imgName.Sprite = NamePicture(newVo.id);
        imgName.UseNativeSize();
        txtLevel.Text = newVo.level.ToText();
        (txtHpNum.Text, txtHpNew.Text, txtHpAdd.Text) = (
            before.hp.ToText(),
            after.hp.ToText(),
            $"+{after.hp - before.hp}"
        );
        (txtAttackNum.Text, txtAttackNew.Text, txtAttackAdd.Text) = (
            before.attack.ToText(),
            after.attack.ToText(),
            $"+{after.attack - before.attack}"
        );

        Show();
        // The last showing ended merged, so the outer cards must be brought back before they move.
        ShowMerged(false);
        tweenerLeft.Restart();
        tweenerRight.Restart();
    }

    public void onCloseClick()
    {
        tweenerLeft.PlayBackwards();
        tweenerRight.PlayBackwards();
        Hide();
    }

    protected override void Created()
    {
        btnClode.AddListener(onCloseClick);
        tweenerLeft = MoveToMiddle(imgCardLeft);
        // Both tweens last equally long, so the end of this one stands for both.
        tweenerRight = MoveToMiddle(imgCardRight).OnComplete(() => ShowMerged(true));
    }

    protected override void Update() => TurnGlow(imgRotate);

    protected override void Deactivated()
    {
        showModelCardL?.Clear();
        showModelCardM?.Clear();
    }

    /// <summary>
    /// The target is read once, here, so moving the middle card later would not redirect the tween.
    /// Keep lets a finished tween be played again, and Pause holds it until ShowUI.
    /// </summary>
    private Tween MoveToMiddle(Picture card) =>
        card.Transform.TweenPosition(imgCardMiddle.Transform.Position, MeetSeconds).Keep().Pause();

    private void ShowMerged(bool merged)
    {
        imgCardLeft.SetActive(!merged);
        imgCardRight.SetActive(!merged);
        delayShow.SetActive(merged);
    }
}
