namespace Sevenfold.Pilot;

/// <summary>Picks points at random, favouring those where something is, so that every screen is reached in time.</summary>
internal sealed class RandomAim(Player player, Random random)
{
    /// <summary>A pointer that is held can leave the window.</summary>
    private const float Overshoot = 20;

    private IEnumerable<Card> Cells => player.Game.dicSoldierBlueCard.Values.Where(cell => cell.IsRunning);

    public Aim AtAnything() =>
        random.Next(4) switch
        {
            0 => AtOneOf(Controls()),
            1 => AtOneOf(WorldObjects()),
            _ => Anywhere(),
        };

    /// <summary>A control within reach; or, over the world map, often one of its points.</summary>
    public Aim AtControl() =>
        AtOneOf(player.Game.Map.IsOpen && random.Chance(0.8) ? WorldObjects() : [], orElse: Controls);

    public Aim AtCard() =>
        AtOneOf(
            player.Game.barracksUI.IsRunning && random.Chance(0.5)
                ? SceneObject.FindComponents<BarracksSoldierItem>().Select(row => row.SceneObject)
                : Cells.Where(cell => cell.HasCard).Select(cell => cell.SceneObject)
        );

    public Aim AtDropPlace() =>
        random.Next(10) switch
        {
            0 => At(player.Game.delectCard),
            1 or 2 => Anywhere(),
            3 or 4 => AtOneOf(Cells.Select(cell => cell.SceneObject)),
            _ => AtCard(),
        };

    private static IEnumerable<SceneObject> Controls() =>
        SceneObject.FindComponents<UiComponent>().Where(part => part is IPressHandler).Select(part => part.SceneObject);

    private static Aim At(SceneObject target) => new(Player.PointOf(target), target.Path);

    private IEnumerable<SceneObject> WorldObjects() =>
        player.Game.Map.IsOpen
            ? SceneObject.FindComponents<MapWarPoint>().Select(point => point.SceneObject)
            : SceneObject.FindComponents<BoxCollider>().Select(box => box.SceneObject);

    /// <summary>One of the objects that the pointer can get at. A list's many equal rows count as one.</summary>
    private Aim AtOneOf(IEnumerable<SceneObject> objects, Func<IEnumerable<SceneObject>>? orElse = null)
    {
        var kinds = Shuffled(objects.GroupBy(target => target.Name));
        if (kinds.SelectMany(Shuffled).FirstOrDefault(Player.IsReachable) is { } reachable)
            return At(reachable);
        return orElse is null ? Anywhere() : AtOneOf(orElse());
    }

    private T[] Shuffled<T>(IEnumerable<T> items)
    {
        T[] all = [.. items];
        random.Shuffle(all);
        return all;
    }

    private Aim Anywhere()
    {
        var share = new Vector2(random.NextSingle(), random.NextSingle());
        var point = Vector2.Lerp(new Vector2(-Overshoot), Screen.Size + new Vector2(Overshoot), share);
        return new(point, UiInput.HitTest(point)?.SceneObject.Path ?? "the world");
    }
}
