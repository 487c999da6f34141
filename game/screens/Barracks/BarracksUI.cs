namespace Sevenfold.Screens;

/// <summary>The store for cards that are not on the board: a panel under the board, with drags between the two.</summary>
public sealed class BarracksUI : ScreenPart
{
    private const float FingerSeconds = 1;

    public ScrollView SoldierScrollView = null!;
    public BtnClick BackBtn = null!;
    public BtnClick BackBtn_1 = null!;
    public Label TextSoldierNumbir = null!;
    public BtnClick btnCompound = null!;
    public Picture redPoint = null!;

    /// <summary>Shown while merging all would join nothing, so that the button does not look as if it would.</summary>
    public SceneObject compoundIdle = null!;
    public Label txtDiamondNum = null!;
    public Label txtGoldNum = null!;
    public Label txtWoodNum = null!;

    /// <summary>Stands in for the list while nothing is stored.</summary>
    public SceneObject emptyHint = null!;

    /// <summary>The card that follows the pointer over the panel, and the portrait on it.</summary>
    public SceneObject soldierItem = null!;
    public Picture soldier = null!;

    /// <summary>The panel: a pointer inside it is over the barracks.</summary>
    public UiRect image = null!;
    public StoredCardDrag drag = null!;
    public Transform finger = null!;
    public Transform fingerEnd = null!;

    /// <summary>Kept and rebound, so that a drop into a full barracks does not make 200 rows anew.</summary>
    private readonly List<BarracksSoldierItem> rows = [];

    /// <summary>The card on the board that the hand carries into the list, and how far along its way the hand is.</summary>
    private Card? fingerCard;
    private float fingerPhase;

    private static PlayerVo Player => Save.playerVo;

    private static List<CardVo> Stored => Player.BarracksSoldierList;

    public static bool GetUiPos(Vector3 pos, UiRect Ui)
    {
        var (min, max) = (Ui.ScreenBounds.Min, Ui.ScreenBounds.Max);
        return pos.X >= min.X && pos.X <= max.X && pos.Y >= min.Y && pos.Y <= max.Y;
    }

    public static bool CheckCanCompound() => Stored.DistinctBy(card => card.id).Count() < Stored.Count;

    /// <summary>Whether merging all would join anything: two equal cards that have a next level.</summary>
    public static bool CanMergeAny() =>
        Stored.Where(card => !GameUtils.IsEmpty(card.next_id)).CountBy(card => card.id).Any(group => group.Value > 1);

    public void ShowUI()
    {
        Show();
        Rushcurrency();
        RefreshItem();
        SoldierScrollView.ScrollTo(Orientation.Vertical, 1);
        CameraManager.Instance.SetCamera(CameraType.Barracks);

        // The hand shows a card carried from the board; with none that could be stored, it would point at nothing.
        fingerCard = DEFINE.ShowBarracksMoveHand ? StorableCard() : null;
        fingerPhase = 0;
        finger.SetActive(fingerCard is not null);
        if (fingerCard is not null)
            finger.Position = FingerAt(0);
        DEFINE.ShowBarracksMoveHand = false;
    }

    public void Close()
    {
        Hide();
        GameUtils.ShowUI(game.mainUI.SceneObject);
        CameraManager.Instance.SetCamera(CameraType.Army);
    }

    public void Rushcurrency() =>
        (txtGoldNum.Text, txtDiamondNum.Text, txtWoodNum.Text) = (
            Money(Save.gold),
            Money(Save.diamond),
            Money(Save.wood)
        );

    /// <summary>Lists the stored cards, the highest first and equal ones side by side, and saves.</summary>
    public void RefreshItem()
    {
        soldierItem.SetActive(false);
        while (rows.Count < Stored.Count)
            rows.Add(Assets.Instantiate<BarracksSoldierItem>("UI/BarracksSoldierItem", SoldierScrollView.Content));

        var copies = Stored.CountBy(card => card.id).ToDictionary();
        var sorted = Stored.OrderByDescending(card => card.level).ThenBy(card => card.id, StringComparer.Ordinal);
        foreach (var (row, card) in rows.Zip(sorted))
            row.Init(card, IsUp: copies[card.id] > 1);
        foreach (var (index, row) in rows.Index())
            row.SetActive(index < Stored.Count);

        emptyHint.SetActive(Stored.Count == 0);
        TextSoldierNumbir.Text = $"{Stored.Count}/{PlayerVo.BarracksCapacity}";
        redPoint.SetActive(CheckCanCompound());
        compoundIdle.SetActive(!CanMergeAny());
        Save.SaveData();
    }

    /// <summary>Merges every pair of equal cards once; what that makes waits for the next press.</summary>
    public void OnCompound()
    {
        var pairs = Stored
            .Where(card => !GameUtils.IsEmpty(card.next_id))
            .GroupBy(card => card.id)
            .SelectMany(equals => equals.Chunk(2))
            .Where(pair => pair.Length == 2)
            .ToList();
        foreach (var pair in pairs)
        {
            Array.ForEach(pair, Player.RemoveBarrckesSoldier);
            Player.AddBarrckesSoldier(CardVo.Data[pair[0].next_id]);
        }

        if (pairs.Count > 0)
            SoundManager.Instance.PlaySound(SoundKey.Merge);
        RefreshItem();
    }

    /// <summary>Stores a cell's card; one that cannot be stored goes back to its cell.</summary>
    public void TakeSoldier(Card card)
    {
        if (CardVo.GetById(card.cardId) is not { } taken)
            return;

        if (taken.type != SoldierType.Soldier || Stored.Count >= PlayerVo.BarracksCapacity)
        {
            game.ShowTips(taken.type == SoldierType.Soldier ? Tip.BarracksFull : Tip.HeroCannotBeStored);
            game.RushCards();
            return;
        }

        Player.AddBarrckesSoldier(taken);
        game.SetCardValue(card.cardKey, DEFINE.STRING_EMPTY);
        RefreshItem();
    }

    /// <summary>Puts a stored card on the first free cell.</summary>
    public void CreateSoldier(CardVo stored)
    {
        if (game.HasFreeCell)
            CardHeCheng(stored, game.dicSoldierBlueCard[game.GetNewCardKey()]);
        else
            game.ShowTips(Tip.NoFreeCell);
    }

    /// <summary>Puts a stored card on a cell, where it merges with an equal card and changes places with any other.</summary>
    public void CardHeCheng(CardVo stored, Card cell)
    {
        if (cell.locked)
            return;

        var held = CardVo.GetById(cell.cardId);
        if (held is { type: not SoldierType.Soldier })
        {
            game.ShowTips(Tip.HeroCannotBeStored);
            return;
        }

        bool merges = held?.id == stored.id && !GameUtils.IsEmpty(stored.next_id);
        Player.RemoveBarrckesSoldier(stored);
        if (held is not null && !merges)
            Player.AddBarrckesSoldier(held);
        game.SetCardValue(cell.cardKey, merges ? stored.next_id : stored.id);
        RefreshItem();
    }

    /// <summary>Shows a card dragged from the board as a picture, since the panel would hide its units.</summary>
    public void ShowSoldierItemUI(Card card)
    {
        if (CardVo.GetById(card.cardId) is not { } dragged)
            return;

        card.cdParent.SetActive(false);
        FloatCard(dragged);
    }

    public void HideSoldierItemUI(Card card)
    {
        card.cdParent.SetActive(true);
        soldierItem.SetActive(false);
    }

    /// <summary>Shows a card at the pointer.</summary>
    public void FloatCard(CardVo card)
    {
        soldier.Sprite = GameUtils.GetSprite(card.unlock_icon);
        soldierItem.Transform.Position = Mouse.Position.WithZ();
        soldierItem.SetActive(true);
    }

    protected override void Created()
    {
        BackBtn.AddListener(Close);
        BackBtn_1.AddListener(Close);
        btnCompound.AddListener(OnCompound);
    }

    protected override void Update()
    {
        if (Mouse.WentDown())
            finger.SetActive(false);
        if (!finger.SceneObject.ActiveSelf || fingerCard is null)
            return;

        fingerPhase = (fingerPhase + Time.DeltaTime / FingerSeconds) % 1;
        finger.Position = FingerAt(fingerPhase);
    }

    /// <summary>The soldier card on the board nearest its left side, where the hand's way to the list is shortest.</summary>
    private static Card? StorableCard() =>
        game
            .dicSoldierBlueCard.Values.Where(cell =>
                cell.HasCard && CardVo.GetById(cell.cardId)?.type == SoldierType.Soldier
            )
            .OrderBy(cell => cell.Transform.Position.X)
            .ThenBy(cell => cell.Transform.Position.Z)
            .FirstOrDefault();

    /// <summary>
    /// The hand's place on its way: from the card across to the lane at the list's left edge, then down that lane, which
    /// passes beside the sell strip rather than over it. It follows the card as the camera comes to rest.
    /// </summary>
    private Vector3 FingerAt(float phase)
    {
        var start = Camera.Main!.WorldToScreen(fingerCard!.Transform.Position) with { Z = 0 };
        var end = fingerEnd.Position with { Z = 0 };
        var corner = new Vector3(end.X, start.Y, 0);
        float across = MathF.Abs(corner.X - start.X);
        float share = across / Math.Max(1, across + MathF.Abs(corner.Y - end.Y));
        return phase < share
            ? Vector3.Lerp(start, corner, phase / share)
            : Vector3.Lerp(corner, end, (phase - share) / (1 - share));
    }
}
