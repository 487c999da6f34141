using System.Runtime.InteropServices;

namespace Sevenfold.Core;

/// <summary>Hands out missiles and takes the spent ones back: a large battle looses hundreds every second.</summary>
/// <remarks>They live under the game's bullet parent, so the reset after a battle removes them, spent or not.</remarks>
internal static class Missiles<T>
    where T : FlyingObj, new()
{
    private static readonly EngineLocal<Dictionary<string, Stack<FlyingObj>>> quivers = new(() => []);

    /// <summary>An active missile of the template at the path, at the pose of the point that it leaves from.</summary>
    public static T Take(string path, Transform from)
    {
        var quiver = QuiverOf(path);
        var missile = TakeSpent(quiver) ?? Make(path, quiver);
        (missile.Transform.Position, missile.Transform.Rotation) = (from.Position, from.Rotation);
        missile.SetActive(true);
        return missile;
    }

    /// <summary>Makes a spent missile for a unit that will shoot them, so that its first shot copies no template.</summary>
    /// <remarks>One to a shooter covers a battle: a missile lands before its shooter looses the next.</remarks>
    public static void Stock(string path)
    {
        var quiver = QuiverOf(path);
        // Those of an earlier battle went with its reset; left under the new stock, they would pile up for good.
        while (quiver.TryPeek(out var spent) && !spent.Exists)
            quiver.Pop();
        var missile = Make(path, quiver);
        missile.SetActive(false);
        quiver.Push(missile);
    }

    private static Stack<FlyingObj> QuiverOf(string path) =>
        CollectionsMarshal.GetValueRefOrAddDefault(quivers.Value, path, out _) ??= [];

    private static T Make(string path, Stack<FlyingObj> quiver) =>
        Assets.Instantiate(path, Game.instance.bulletParent).Add(new T { Quiver = quiver });

    private static T? TakeSpent(Stack<FlyingObj> quiver)
    {
        while (quiver.TryPop(out var spent))
        {
            if (spent.Exists)
                return (T)spent;
        }
        return null;
    }
}
