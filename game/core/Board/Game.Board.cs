namespace Sevenfold.Core;

// The player's board. The save is the truth, and the cells only show it.
public sealed partial class Game
{
    /// <summary>The parent of the player's 49 cells.</summary>
    public Transform geziSoldierBlue = null!;

    /// <summary>The sell zone.</summary>
    public SceneObject delectCard = null!;

    /// <summary>The sell zone's highlight.</summary>
    public SceneObject particDelectCard = null!;

    /// <summary>The player's cells by name, in board order.</summary>
    public Dictionary<string, Card> dicSoldierBlueCard { get; } = [];

    public List<SceneObject> gridList { get; } = [];

    public bool HasFreeCell => !GameUtils.IsEmpty(GetNewCardKey());

    /// <summary>The first open cell without a card, or "empty".</summary>
    public string GetNewCardKey()
    {
        foreach (var (key, id) in Save.GetSoldierCardDic())
        {
            if (GameUtils.IsEmpty(id) && dicSoldierBlueCard.GetValueOrDefault(key) is { locked: false })
                return key;
        }
        return DEFINE.STRING_EMPTY;
    }

    /// <summary>Stores a card in a cell and rebuilds the cell.</summary>
    public void SetCardValue(string cardKey, string cardId)
    {
        if (!GameUtils.IsEmpty(cardKey))
            Save.SetCardValue(cardKey, cardId);
        RushCard(cardKey);
    }

    public void RushCard(string cardKey)
    {
        dicSoldierBlueCard.GetValueOrDefault(cardKey)?.RushCard(1);
        HideEffect();
    }

    /// <summary>Lets one waiting card onto the board, and rebuilds every cell.</summary>
    public void RushCards()
    {
        if (HasFreeCell && Save.playerVo.soldierAdd.Count > 0)
        {
            Save.SetCardValue(GetNewCardKey(), Save.GetSoldierStorePop());
            Save.SaveData();
        }

        foreach (var cell in dicSoldierBlueCard.Values)
            cell.RushCard(1);
        HideEffect();
    }

    /// <summary>Opens the cells that the castle level or the main level has earned.</summary>
    public void CheckUnlockCard()
    {
        int reached = Math.Max(Save.mainCastleLevel, Save.gameLevel);
        foreach (
            string key in UpCastle
                .Data.Values.Where(row => row.unlock_troop <= reached)
                .SelectMany(row => row.unlock_troop_pos)
        )
        {
            if (dicSoldierBlueCard.TryGetValue(key, out var cell))
                cell.UnlockCard();
            else
                Report.Info(key);
        }
    }

    /// <summary>Lights the picked cell and those that hold the same card.</summary>
    public void OnCardClick(Card card)
    {
        foreach (var cell in dicSoldierBlueCard.Values)
            cell.OnCardClick(card);
    }

    /// <summary>Puts out the highlights of every cell.</summary>
    public void HideEffect()
    {
        foreach (var cell in dicSoldierBlueCard.Values)
            cell.SetEffectShow();
    }

    public void SetDelectCardPar(bool ac) => particDelectCard.SetActive(ac);

    /// <summary>The number of cells without a card, locked ones included.</summary>
    public int GetEnmtyCardNum() => Save.GetSoldierCardDic().Values.Count(GameUtils.IsEmpty);

    /// <summary>The portrait of a card's kind; null when there is none.</summary>
    public Sprite? SetSoldiersIcon(string SoldiersName) =>
        Assets.TryLoad<Sprite>("Texture/Card/" + SoldiersName.Split('_')[0]);

    public Vector3 GetGeziPos(int total, int index) => Transform.Position + DEFINE.SquadOffset(total, index);

    private void CollectCells()
    {
        foreach (var cell in geziSoldierBlue.Children)
        {
            dicSoldierBlueCard[cell.Name] = cell.Require<Card>();
            gridList.Add(cell.SceneObject);
        }
        Save.playerVo.InitCards(dicSoldierBlueCard);
    }
}
