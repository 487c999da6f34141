/*
 * Plays a chest's lines from a queue, one card for each press. ShowUI fills the queue and calls
 * DoShowReward, which takes a line, dresses the single card and starts Reveal. Reveal squashes the
 * box, opens it and flies the card out. Once the card lands, goOn appears, and its press calls
 * DoShowReward again until the queue is empty.
 */
using System.Collections;

namespace Sevenfold.Screens;

/// <summary>Shows a chest's contents one at a time, each flying out of it in turn.</summary>
public sealed class ShowBoxRewardUI : ScreenPart
{
    private const float SquashedScale = 0.3f;
    private const float SquashSeconds = 0.1f;
    private const float SpringSeconds = 0.2f;
    private const float FlightSeconds = 0.8f;

    public Transform imgBox = null!;
    public Picture imgBoxClose = null!;
    public Picture imgBoxOpen = null!;
    public GetBoxItem imgCard = null!;
    public Picture imgName = null!;

    /// <summary>What appears once the card has landed.</summary>
    public SceneObject delayShow = null!;
    public BtnClick goOn = null!;
    public Picture imgRotate = null!;

    private Queue<GetBoxVo> boxVoList = new();
    private Vector3? cardPos;

    public void ShowUI(List<GetBoxVo> list)
    {
        // The card's laid-out place must be read before Reveal first moves the card onto the box,
        // as each flight ends there.
        cardPos ??= imgCard.Transform.Position;
        Show();
        boxVoList = new Queue<GetBoxVo>(list);
        DoShowReward();
    }

    /// <summary>Reveals the next line, or closes when none is left.</summary>
    public void DoShowReward()
    {
        // Hides goOn until the card has landed, so that a press cannot start a second Reveal over
        // a running one.
        ShowLanded(false);
        OpenLid(false);
        if (!boxVoList.TryDequeue(out var line))
        {
            Hide();
            return;
        }

        imgCard.ResetUI(line);
        imgName.Sprite = GameUtils.GetSprite(line.name);
        SoundManager.Instance.PlaySound(line.type == RewardType.Gold ? SoundKey.Coin : SoundKey.Reward);
        StartRoutine(Reveal(imgCard.Transform));
    }

    protected override void FirstFrame() => goOn.AddListener(DoShowReward);

    protected override void Update() => TurnGlow(imgRotate);

    private IEnumerator Reveal(Transform card)
    {
        (card.Position, card.LocalScale, imgBox.LocalScale) = (imgBox.Position, Vector3.Zero, Vector3.One);
        imgBox.TweenScale(SquashedScale, SquashSeconds).WithEase(Ease.Linear);
        // Tweens run beside the routine, so each wait repeats its tween's length: the lid opens at
        // 0.1 s, the card leaves at 0.3 s and lands at about 1.1 s.
        yield return Wait.Seconds(SquashSeconds);

        OpenLid(true);
        imgBox.TweenScale(1, SpringSeconds).WithEase(Ease.OutBack);
        yield return Wait.Seconds(SpringSeconds);

        card.TweenPosition(cardPos!.Value, FlightSeconds).WithEase(Ease.Linear);
        card.TweenScale(1, FlightSeconds).WithEase(Ease.OutBack).OnComplete(() => ShowLanded(true));
    }

    private void OpenLid(bool open)
    {
        imgBoxOpen.SetActive(open);
        imgBoxClose.SetActive(!open);
    }

    private void ShowLanded(bool landed)
    {
        delayShow.SetActive(landed);
        goOn.SetActive(landed);
    }
}
