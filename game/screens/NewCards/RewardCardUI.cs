namespace Sevenfold.Screens;

/// <summary>A soldier card on show; in the lucky pick it has a button to take it.</summary>
public sealed class RewardCardUI : ScreenPart
{
    private const string Placement = "get_new_card";
    private const float SlideSeconds = 0.5f;

    public Picture imgModel = null!;
    public Picture imgName = null!;
    public LevelStars stars = null!;

    /// <summary>It holds the video mark "ImgAd", and a label whose first sprite is the coin that a price is paid in.</summary>
    public BtnClick? btnGet;
    public ShowModelCard? showModelCard;

    private Vector3? pos;
    private Func<bool>? canFree;

    public string cardId { get; private set; } = DEFINE.STRING_EMPTY;

    /// <summary>The card has been taken.</summary>
    public bool isClick { get; private set; }

    /// <summary>Notes the card's home on the first call, and shows a card's portrait if one is named.</summary>
    public void Init(string? id = null)
    {
        pos ??= Transform.Position;
        if (id is not null)
            imgModel.Sprite = game.SetSoldiersIcon(id);
    }

    /// <param name="canFree">Asked on each take; without it a take is free.</param>
    public void ResetUI(string cardId, Func<bool>? canFree)
    {
        (this.cardId, this.canFree, isClick) = (cardId, canFree, false);
        Init(cardId);
        Transform.Position = pos!.Value;
        SetActive(true);
        stars.Show(CardVo.Data[cardId].level, "-");
        imgName.Sprite = NamePicture(cardId);
        SetBtnGetAc(true);
        ShowVideoMark(false);
        if (Save.CanAffordCard)
            return;

        Analytics.LogEvent("adv_btn_exposure", ("Position", Placement));
        Report.Info("---------------exposure");
    }

    /// <summary>Makes the button say what the next take costs.</summary>
    public void RefreshReceive(bool free)
    {
        bool byVideo = !free && !Save.CanAffordCard;
        ShowVideoMark(byVideo);
        btnGet
            ?.SceneObject.GetInChildren<Label>()
            ?.Text = free || byVideo ? Tips.Text(Tip.Take) : $"<sprite index=0> {Money(Save.GetBuyCardMoneny())}";
    }

    public void onGetClick()
    {
        if (!game.CheckRoomForCard())
            return;

        bool free = canFree?.Invoke() ?? true;
        if (!free && !Save.CanAffordCard)
        {
            Ads.ShowVideo(Take, Placement);
            return;
        }

        if (!free)
            Save.ReduceGold(Save.GetBuyCardMoneny());
        Take();
    }

    /// <summary>Slides a card that has not been taken to the middle between two others.</summary>
    public void DoMove(Transform left, Transform right)
    {
        if (isClick)
            return;

        SetBtnGetAc(false);
        Transform
            .TweenPosition(Axis.X, (left.Position.X + right.Position.X) / 2, SlideSeconds)
            .OnComplete(() => SetBtnGetAc(true));
    }

    public void SetBtnGetAc(bool active) => btnGet?.SetActive(active);

    protected override void FirstFrame() => btnGet?.AddListener(onGetClick);

    protected override void Deactivated()
    {
        showModelCard?.Clear();
        imgName.Sprite = GameUtils.GetSprite("Texture/UI/touming");
        Transform.KillTweens();
    }

    private void ShowVideoMark(bool show) => btnGet?.Transform.Find("ImgAd")?.SetActive(show);

    private void Take()
    {
        if (!game.TryStoreCard(cardId))
            return;

        isClick = true;
        game.luckUI.OnChoiceFinish();
        Hide();
        Save.SaveData();
    }
}
