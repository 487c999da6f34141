using System.Diagnostics.CodeAnalysis;

namespace Sevenfold.Pilot;

// What the player can see and what it owns.
[SuppressMessage("Performance", "CA1822", Justification = "What is seen belongs to the player whose game is running.")]
public sealed partial class Player
{
    public Game Game => Game.instance;

    public UserDBManager Save => UserDBManager.Instance;

    /// <summary>The cards on the board, in the order of its cells.</summary>
    public IReadOnlyList<string> Cards =>
        [.. Game.dicSoldierBlueCard.Values.Where(cell => cell.HasCard).Select(cell => cell.cardId)];

    /// <summary>The cards in the barracks.</summary>
    public IReadOnlyList<string> StoredCards => [.. Save.playerVo.BarracksSoldierList.Select(card => card.id)];

    /// <summary>The text of the newest toast on the screen; null when there is none.</summary>
    public string? Toast => Game.topShowUI.SceneObject.GetAllInChildren<TipsUI>().LastOrDefault()?.info.Text;

    /// <summary>Whether an object of that name is shown.</summary>
    public bool Sees(string name) => FindAll(name).Any();

    /// <summary>The first shown object of that name.</summary>
    public SceneObject Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new InvalidOperationException($"{name} is not shown.");

    /// <summary>The shown objects of a name, which may follow names of their ancestors: "ShopUI/btnClose".</summary>
    public IEnumerable<SceneObject> FindAll(string name)
    {
        string[] names = name.Split('/');
        return SceneObject
            .FindComponents<Transform>()
            .Where(found => Matches(found, names))
            .Select(found => found.SceneObject);
    }

    private static bool Matches(Transform found, ReadOnlySpan<string> names)
    {
        if (found.Name != names[^1])
            return false;

        names = names[..^1];
        for (var ancestor = found.Parent; ancestor is not null && !names.IsEmpty; ancestor = ancestor.Parent)
        {
            if (ancestor.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }
}
