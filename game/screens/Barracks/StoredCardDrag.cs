namespace Sevenfold.Screens;

/// <summary>Carries a card from the barracks to the board. The card stays stored until it is dropped on a cell.</summary>
public sealed class StoredCardDrag : ScreenPart
{
    private const float LiftedRowAlpha = 0.35f;

    private BarracksSoldierItem? row;

    /// <summary>The parent of the units that stand for the card over the board.</summary>
    private Transform? soldierParentNode;

    /// <summary>The cell that the pointer was last over, unless it has been over bare ground since.</summary>
    private Card? _card;

    private static BarracksUI Barracks => game.barracksUI;

    public void Begin(BarracksSoldierItem picked)
    {
        if (picked.cardVo is not { } card)
            return;

        row = picked;
        SetLifted(picked, true);
        soldierParentNode = CreateSquad(card);
        ShowEffect(card);
        CreateMobileSoldier(card, soldierParentNode);
    }

    protected override void Update()
    {
        if (row?.cardVo is not { } card || soldierParentNode is null)
            return;

        CreateMobileSoldier(card, soldierParentNode);
        if (Mouse.IsHeld())
            return;

        var cell = Mouse.WasCancelled ? null : _card;
        End();
        if (cell is not null)
            Barracks.CardHeCheng(card, cell);
    }

    protected override void Deactivated() => End();

    private static Transform CreateSquad(CardVo card)
    {
        var squad = new SceneObject("DraggedSquad").Transform;
        for (int i = 0; i < card.hero_num; i++)
            game.CreatSoldierSingleton(card.hero_id, DEFINE.SquadOffset(card.hero_num, i), isBlue: true, squad, 1);
        return squad;
    }

    /// <summary>Lights the cells with which the card would merge.</summary>
    private static void ShowEffect(CardVo card)
    {
        foreach (var cell in game.dicSoldierBlueCard.Values)
            cell.OnCardClick(card);
    }

    private static void SetLifted(BarracksSoldierItem item, bool lifted)
    {
        item.Require<CanvasGroup>().Alpha = lifted ? LiftedRowAlpha : 1;
        Barracks.SoldierScrollView.Enabled = !lifted;
    }

    private void CreateMobileSoldier(CardVo card, Transform squad)
    {
        bool overPanel = BarracksUI.GetUiPos(Mouse.Position.WithZ(), Barracks.image);
        squad.SetActive(!overPanel);
        if (overPanel)
        {
            Barracks.FloatCard(card);
            return;
        }

        Barracks.soldierItem.SetActive(false);
        if (BoardPointer.Pick() is not { } hit)
            return;

        squad.Position = hit.Point with { Y = 0 };
        _card = hit.SceneObject.Tag == CardTag.Soldier ? hit.SceneObject.Require<Card>() : null;
    }

    private void End()
    {
        if (row is null)
            return;

        SetLifted(row, false);
        soldierParentNode?.SceneObject.Destroy();
        Barracks.soldierItem.SetActive(false);
        game.HideEffect();
        (row, soldierParentNode, _card) = (null, null, null);
    }
}
