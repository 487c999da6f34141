namespace Sevenfold.Core;

// Buying, merging and selling soldier cards.
public sealed partial class Game
{
    public const string MergeBurstPath = "Perfabs/particle/tx_card_levelUp";

    private const int ReportedFirstMerges = 3;
    private const float MergeBurstSeconds = 1;

    /// <summary>The cell of the last merge.</summary>
    private string composeCardKey = DEFINE.STRING_EMPTY;

    /// <summary>Whether one more card fits on the board or in the barracks; when not, the player is told.</summary>
    /// <remarks>Whoever takes gold or shows a video for a card asks this first.</remarks>
    public bool CheckRoomForCard()
    {
        if (HasFreeCell || Save.playerVo.BarracksSoldierList.Count < PlayerVo.BarracksCapacity)
            return true;

        ShowTips(Tip.BarracksFull);
        return false;
    }

    /// <summary>Puts a card on the first free cell or else into the barracks; false when neither has room.</summary>
    public bool TryStoreCard(string cardId)
    {
        if (!CheckRoomForCard())
            return false;

        if (HasFreeCell)
            SetCardValue(GetNewCardKey(), cardId);
        else
            Save.playerVo.AddBarrckesSoldier(CardVo.Data[cardId]);
        return true;
    }

    /// <summary>Gives a random soldier card, which the caller has had paid for, and shows it.</summary>
    public void GetRandomKeyRandomCard()
    {
        string cardId = Save.CanBuySoldierCardList().GetRandomItem();
        if (!TryStoreCard(cardId))
            return;

        Save.AddTaskValue(TaskType.GetSoldier, 1);
        Save.AddAchievementValue(AchievementType.GetSoldier, 1);
        Save.AddNewCard();
        rewardCardUI.ShowUI(cardId);
        Save.SaveData();
        ControlShow();
    }

    /// <summary>Drops the card of one cell on another: equal cards merge, others change places.</summary>
    public void OnCardHeCheng(string cardKeyMove, string cardKeyWait)
    {
        string moved = Save.GetCardValue(cardKeyMove);
        string waiting = Save.GetCardValue(cardKeyWait);
        bool twoCells = cardKeyMove != cardKeyWait && Save.isCard(cardKeyMove) && Save.isCard(cardKeyWait);
        if (twoCells && moved != waiting)
        {
            SetCardValue(cardKeyMove, waiting);
            SetCardValue(cardKeyWait, moved);
            Save.SaveData();
        }
        else if (twoCells && CardVo.GetById(moved) is { } row && CanMerge(row))
        {
            Merge(cardKeyMove, cardKeyWait, row);
        }
        else
        {
            RushCard(cardKeyMove);
            RushCard(cardKeyWait);
        }
    }

    /// <summary>Celebrates a merge of two <paramref name="lastId"/>: a popup for a card never seen, else a burst.</summary>
    public void ComposeCard(string lastId)
    {
        var last = CardVo.Data[lastId];
        if (!Save.IsNewCard(last.next_id))
        {
            PlayMergeBurst();
            return;
        }

        Save.AddMergeTimes();
        if (Save.mergeTimes <= ReportedFirstMerges)
            Analytics.LogEvent($"merge{Save.mergeTimes}times");
        composeUI.ShowUI(last, CardVo.Data[last.next_id]);
        Save.BuyNewCard(last.next_id);
    }

    /// <summary>Sells a cell's soldier card; a hero goes back to its cell.</summary>
    public void OnCardDelect(string cardKeyMove)
    {
        if (CardVo.GetById(Save.GetCardValue(cardKeyMove)) is not { } row)
            return;
        if (row.type != SoldierType.Soldier)
        {
            RushCards();
            return;
        }

        ShowJumpGold(Camera.Main!.WorldToScreen(delectCard.Transform.Position), row.sell_value);
        SetCardValue(cardKeyMove, DEFINE.STRING_EMPTY);
        Save.SaveData();
    }

    /// <summary>Whether two of the card may merge on the board at the level that the player has reached.</summary>
    public static bool CanMerge(CardVo row) =>
        !GameUtils.IsEmpty(row.next_id) && row.upgrade_type == 1 && Save.gameLevel >= row.upgrade_value;

    private void Merge(string from, string onto, CardVo row)
    {
        composeCardKey = onto;
        SetCardValue(from, DEFINE.STRING_EMPTY);
        SetCardValue(onto, row.next_id);
        ComposeCard(row.id);
        Save.AddTaskValue(TaskType.Compose, 1);
        Save.AddAchievementValue(AchievementType.Compose, 1);
        Save.SaveData();
        Sound.PlaySound(SoundKey.Merge);
    }

    private void PlayMergeBurst()
    {
        if (!dicSoldierBlueCard.TryGetValue(composeCardKey, out var cell))
            return;

        var burst = Assets.Instantiate<ParticlesPlayers>(MergeBurstPath, cell.Transform);
        burst.Transform.LocalPosition = Vector3.Zero;
        burst.PlayParticle();
        burst.CallAfter(MergeBurstSeconds, burst.StopParticle);
    }
}
