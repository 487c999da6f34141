/*
 * Holds the id of the dragged card and places its label. SetInfo must come before SetPos, which
 * ignores moves while no id is held; HideUI ends the drag.
 */
namespace Sevenfold.Screens;

/// <summary>The label with a card's name and level that follows it while it is dragged.</summary>
public sealed class MoveSoliderShow : UiComponent
{
    private static readonly Vector3 outOfSight = new(-9999, 0, 0);

    public LevelStars stars = null!;
    public Label txtName = null!;

    public string cardId { get; private set; } = DEFINE.STRING_EMPTY;

    public void SetInfo(string cardId)
    {
        this.cardId = cardId;
        if (CardVo.GetById(cardId) is not { } card)
            return;

        stars.Show(card.level);
        txtName.Text = Tips.Text(SoldierVo.Data[card.hero_id].nameid);
    }

    public void SetPos(Vector3 position)
    {
        if (!GameUtils.IsEmpty(cardId))
            Rect.Position = position;
    }

    public void HideUI()
    {
        // The move comes before the id is reset, because SetPos would otherwise ignore it.
        SetPos(outOfSight);
        cardId = DEFINE.STRING_EMPTY;
    }
}
