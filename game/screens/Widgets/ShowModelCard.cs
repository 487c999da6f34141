/*
 * Films the squad of one card into a texture, at a spot of its own. Init makes the texture and
 * moves the object there; SetCurrentCard then swaps the units when the id changes, and Update
 * keeps the camera on the first of them.
 */
namespace Sevenfold.Screens;

/// <summary>A live preview of a card's squad: real units, far from the field, filmed into a texture.</summary>
public sealed class ShowModelCard : Component
{
    private const int TextureSize = 400;
    private const float PreviewSpacing = 200;
    private const string PreviewLayer = "ShowModel";

    private static readonly Vector3 singleUnitView = new(2.2f, 1, 1.3f);
    private static readonly Vector3 squadView = new(3.7f, 1, 1.3f);

    /// <summary>Where the units stand. Its first child is the camera.</summary>
    public Transform parent = null!;
    public Camera myCamera = null!;

    private readonly List<Soldier> soldiers = [];

    public string cardId { get; private set; } = DEFINE.STRING_EMPTY;

    public RenderTexture? renderTexture { get; private set; }

    public void Init()
    {
        myCamera.Target = renderTexture = new RenderTexture(TextureSize, TextureSize);
        // The shared index goes up before it is used, so successive previews stand 200 units
        // further along z and stay out of each other's picture.
        Transform.Position += Vector3.UnitZ * (PreviewSpacing * ++DEFINE.SHOW_MODEL_INDEX);
    }

    public void SetCurrentCard(string currentCardId)
    {
        if (currentCardId == cardId)
            return;

        // Clear also empties cardId, so the new id has to be stored after it.
        Clear();
        cardId = currentCardId;
        if (!GameUtils.IsEmpty(cardId))
            CreatSoldier();
    }

    public void CreatSoldier()
    {
        var card = CardVo.Data[cardId];
        for (int i = 0; i < card.hero_num; i++)
        {
            var soldier = Game.instance.CreatSoldierSingleton(
                card.hero_id,
                Game.instance.GetGeziPos(card.hero_num, i),
                true,
                parent,
                1
            );
            GameUtils.ChangeOBJLayer(soldier.SceneObject, PreviewLayer);
            soldiers.Add(soldier);
        }
        AimCamera();
    }

    public void Clear()
    {
        cardId = DEFINE.STRING_EMPTY;
        soldiers.ForEach(soldier => soldier.SceneObject.Destroy());
        soldiers.Clear();
    }

    protected override void Update() => AimCamera();

    private void AimCamera()
    {
        // The camera counts as a child: 2 means one unit, 3 or more a squad, and with fewer the
        // camera stays put.
        if (parent.ChildCount >= 2)
            myCamera.Transform.LocalPosition =
                parent.Child(1).LocalPosition + (parent.ChildCount == 2 ? singleUnitView : squadView);
    }
}
