namespace Sevenfold.Screens;

/// <summary>Leaves only the open cells within reach, and shows a hand dragging one of two equal squads onto the other.</summary>
public sealed class MergeLesson : ScreenPart
{
    private const float RoundSeconds = 2;

    /// <summary>The share of a round for which the hand rests on each of the two squads.</summary>
    private const float Rest = 0.25f;

    /// <summary>All that is drawn; it makes way for the popup that a merge opens.</summary>
    public SceneObject view = null!;

    /// <summary>The gap in the shade, which spans the middles of the open cells.</summary>
    public UiRect spotlight = null!;
    public Transform hand = null!;
    public Transform fromMark = null!;
    public Transform ontoMark = null!;

    private float seconds;

    /// <summary>True until the two squads are one and the player has done with the popup.</summary>
    public bool IsUnderway => FindPair() is not null || game.IsHaveOpenUI() || Mouse.IsHeld();

    private static IEnumerable<Card> OpenCells => game.dicSoldierBlueCard.Values.Where(cell => !cell.locked);

    protected override void Activated() => seconds = 0;

    protected override void LateUpdate()
    {
        // Selling one of the two would leave nothing to merge.
        game.delectCard.SetActive(false);
        view.SetActive(!game.IsHaveOpenUI());
        LightOpenCells();

        var pair = FindPair();
        fromMark.SetActive(pair is not null);
        ontoMark.SetActive(pair is not null);
        hand.SetActive(pair is not null && !Mouse.IsHeld());
        if (pair is var (from, onto))
            Demonstrate(OnScreen(from).WithZ(), OnScreen(onto).WithZ());
    }

    protected override void Deactivated() => game.delectCard.SetActive(true);

    private static Vector2 OnScreen(Card cell) => Camera.Main!.WorldToScreen(cell.Transform.Position).XY();

    private static (Card From, Card Onto)? FindPair()
    {
        var equals = OpenCells
            .Where(cell => CardVo.GetById(cell.cardId) is { } card && Game.CanMerge(card))
            .GroupBy(cell => cell.cardId)
            .FirstOrDefault(group => group.Count() > 1);
        return equals is null ? null : (equals.First(), equals.Last());
    }

    private void LightOpenCells()
    {
        var points = OpenCells.Select(OnScreen).ToList();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        (spotlight.Size, spotlight.Position) = (max - min, ((min + max) / 2).WithZ());
    }

    private void Demonstrate(Vector3 from, Vector3 onto)
    {
        seconds = (seconds + Time.DeltaTime) % RoundSeconds;
        float way = Maths.Clamp01((seconds / RoundSeconds - Rest) / (1 - Rest * 2));
        (fromMark.Position, ontoMark.Position) = (from, onto);
        hand.Position = Vector3.Lerp(from, onto, way * way * (3 - 2 * way));
    }
}
