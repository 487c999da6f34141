using System.Collections;

namespace Sevenfold.Screens;

/// <summary>Shows a card just bought, raises the luck that leads to the lucky pick, and offers another.</summary>
public sealed class RewardUI : ScreenPart
{
    /// <summary>The luck that fills the bar.</summary>
    private const int total = 100;
    private const float totalTime = 0.6f;
    private const int LeastLuck = 2;
    private const int LuckLimit = 5;

    public RewardCardUI rewardCard = null!;
    public MyBar luckBar = null!;
    public Picture imgRotate = null!;
    public BtnClick btnClose = null!;
    public BtnClick btnAngain = null!;
    public BtnClick btnVideo = null!;
    public Label txtNewCardCost = null!;

    /// <summary>Shown while the next card costs more gold than the player holds.</summary>
    public SceneObject againLacking = null!;
    public SceneObject costLacking = null!;
    public Label txtClose = null!;
    public Label txtTitle = null!;
    public Label txtAngain = null!;
    public Label txtFree = null!;
    public Label txtTips = null!;

    private bool isFaceDown;

    /// <summary>The luck has been spent on a lucky pick that has not opened yet.</summary>
    private bool pickIsDue;

    /// <summary>The card on show.</summary>
    public string currentId { get; private set; } = DEFINE.STRING_EMPTY;

    /// <summary>Opens with the card face down; the reveal's end calls <see cref="OnBuyCardAnimationFinish"/>.</summary>
    public void ShowUI(string cardId)
    {
        Show();
        isFaceDown = true;
        btnAngain.SetActive(Save.CanAffordCard);
        btnVideo.SetActive(!Save.CanAffordCard);
        rewardCard.Init(currentId = cardId);
        luckBar.SetBar(Save.luckValue, total);
        SetNewCardCost();

        txtClose.Text = Tips.Text(Tip.Close);
        txtTitle.Text = Tips.Text(Tip.RewardTitle);
        txtAngain.Text = Tips.Text(Tip.BuyAgain);
        txtFree.Text = Tips.Text(Tip.FreeCard);
        txtTips.Text = Tips.Text(Tip.LuckHint);
    }

    public void OnBuyCardAnimationFinish()
    {
        isFaceDown = false;
        rewardCard.ResetUI(currentId, canFree: null);
        int startValue = Save.luckValue;
        int targrtValue = startValue + MathUtils.GetRandomFloor(LeastLuck, LuckLimit);
        pickIsDue = targrtValue >= total;
        Save.SetLuck(targrtValue % total);
        SetNewCardCost();
        StartRoutine(RaiseLuck(startValue, targrtValue));
    }

    public void SetNewCardCost()
    {
        txtNewCardCost.Text = Money(Save.GetBuyCardMoneny());
        againLacking.SetActive(!Save.CanAffordCard);
        costLacking.SetActive(!Save.CanAffordCard);
    }

    public void onbtnAngainClick()
    {
        if (!Save.CanAffordCard || !game.CheckRoomForCard() || Leave())
            return;

        Save.ReduceGold(Save.GetBuyCardMoneny());
        game.GetRandomKeyRandomCard();
    }

    public void ShowVideoAds()
    {
        if (!Leave())
            game.mainUI.WatchAdGetNewCard("get_another_card");
    }

    public void onCloseClick()
    {
        Leave();
        Tutorial.CheckFinish("btnClose");
    }

    public void ShowLuckUI()
    {
        pickIsDue = false;
        onCloseClick();
        game.ShowLuckUI();
    }

    /// <summary>
    /// Closes the screen, keeping the purchase's luck: a quick press, or a caller that puts the screen away, that outruns
    /// the reveal or the bar loses neither the luck nor its pick.
    /// </summary>
    /// <returns>Whether the lucky pick opened instead.</returns>
    public bool Leave()
    {
        if (isFaceDown)
            OnBuyCardAnimationFinish();
        if (pickIsDue)
        {
            ShowLuckUI();
            return true;
        }

        Hide();
        game.mainUI.SetNewCardCost();
        return false;
    }

    protected override void FirstFrame()
    {
        btnClose.AddListener(onCloseClick);
        btnAngain.AddListener(onbtnAngainClick);
        btnVideo.AddListener(ShowVideoAds);
    }

    protected override void Update() => TurnGlow(imgRotate);

    private IEnumerator RaiseLuck(int from, int to)
    {
        for (float run = 0; run <= totalTime; run += Time.DeltaTime)
        {
            luckBar.SetBar(float.Lerp(from, to, run / totalTime) % total, total);
            yield return null;
        }

        luckBar.SetBar(to, total);
        if (pickIsDue)
            ShowLuckUI();
    }
}
