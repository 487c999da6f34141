namespace Sevenfold.Core;

/// <summary>One cell of a board, which shows its card as a squad of units.</summary>
public sealed class Card : Component
{
    /// <summary>The child that holds the squad, so that a drag can move it as one.</summary>
    public const string SquadName = "gezi_cd";

    private static readonly Color openTint = new(0.75f, 0.75f, 0.75f, 0.24f);

    /// <summary>A player's cell shows what the save holds; an enemy's shows <see cref="cardId"/>.</summary>
    public bool isUser = true;

    /// <summary>Lit while this cell's card is picked up.</summary>
    public SceneObject? selfParticle;

    /// <summary>Lit while an equal card is picked up elsewhere.</summary>
    public SceneObject? otherParticle;

    public string cardKey => Name;

    public string cardId { get; set; } = DEFINE.STRING_EMPTY;

    public bool HasCard => !GameUtils.IsEmpty(cardId);

    public Transform cdParent => Transform.Find(SquadName) ?? Transform;

    public MeshRenderer? cardRenderer => Get<MeshRenderer>();

    public List<Soldier> soldiers { get; } = [];

    /// <summary>The card is a soldier card rather than a hero.</summary>
    public bool isSoldier { get; private set; }

    public bool locked { get; private set; } = true;

    public void UnlockCard()
    {
        if (!locked)
            return;

        locked = false;
        cardRenderer?.Color = openTint;
    }

    /// <summary>Builds the squad anew, on the cell.</summary>
    /// <param name="multiple">The strength of its units.</param>
    public void RushCard(float multiple)
    {
        cdParent.Position = Transform.Position;
        string id = isUser ? UserDBManager.Instance.GetCardValue(cardKey) : cardId;
        ClearCard();
        cardId = id;
        if (SoldierVo.GetById(id) is not { } row)
            return;

        CreatSoldier(multiple);
        isSoldier = row.card_type == SoldierType.Soldier;
    }

    public void ClearCard()
    {
        cardId = DEFINE.STRING_EMPTY;
        foreach (var soldier in soldiers)
        {
            EntityPool.Free(soldier);
            ActorManager.Instance.RemoveSoldier(soldier);
            soldier.RemoveHeroInfo();
        }
        soldiers.Clear();
    }

    public void CreatSoldier(float multiple)
    {
        var row = SoldierVo.Data[cardId];
        for (int i = 0; i < row.hero_num; i++)
        {
            var soldier = Game.instance.CreatSoldierSingleton(
                row.id,
                GetGeziPos(row.hero_num, i),
                isUser,
                cdParent,
                multiple
            );
            soldier.Transform.LocalRotation = Quaternion.Identity;
            ActorManager.Instance.AddSoldier(soldier);
            soldiers.Add(soldier);
        }
    }

    public Vector3 GetGeziPos(int total, int index) => Transform.Position + DEFINE.SquadOffset(total, index);

    /// <summary>Tints a soldier squad; a hero keeps its colours.</summary>
    public void SetSoldierColor(Color color)
    {
        if (isSoldier)
            soldiers.ForEach(soldier => soldier.SetSoldierColor(color));
    }

    /// <summary>Hides both highlights.</summary>
    public void SetEffectShow()
    {
        selfParticle?.SetActive(false);
        otherParticle?.SetActive(false);
    }

    /// <summary>Lights this cell when it is the one picked up, or holds the same card.</summary>
    public void OnCardClick(Card _card)
    {
        if (HasCard && _card.cardId == cardId)
            (_card == this ? selfParticle : otherParticle)?.SetActive(true);
    }

    /// <summary>Lights this cell when it holds the card picked up in the barracks.</summary>
    public void OnCardClick(CardVo vo)
    {
        if (vo.id == cardId)
            otherParticle?.SetActive(true);
    }
}
