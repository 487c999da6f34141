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
        var quiver = CollectionsMarshal.GetValueRefOrAddDefault(quivers.Value, path, out _) ??= [];
        var missile = TakeSpent(quiver)
            ?? Assets.Instantiate(path, Game.instance.bulletParent).Add(new T { Quiver = quiver });
        (missile.Transform.Position, missile.Transform.Rotation) = (from.Position, from.Rotation);
        missile.SetActive(true);
        return missile;
    }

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
