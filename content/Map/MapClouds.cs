namespace Sevenfold.Content;

/// <summary>The bank of clouds over a city that cannot be reached yet.</summary>
internal static class MapClouds
{
    private static readonly (float Height, float Seconds)[] drifts = [(0.14f, 5), (-0.12f, 6.5f), (0.16f, 8)];

    /// <summary>From back to front.</summary>
    private static readonly (Vector2 Place, float Width)[] puffs =
    [
        (new(-1.2f, 0.7f), 4),
        (new(1.3f, 0.4f), 3.9f),
        (new(-0.1f, -0.85f), 5.4f),
    ];

    public static void Cover(Transform city, int number)
    {
        var cloud = city.Part("Cloud", lift: 0.8f);
        int side = number % 2 == 0 ? 1 : -1;
        foreach (var (index, (place, width)) in puffs.Index())
        {
            var puff = cloud.Part("Puff", place with { X = place.X * side }).Part("Drift");
            var (height, seconds) = drifts[(number + index) % drifts.Length];
            puff.Bobbing(height, seconds).LocalScale = new Vector3(index == 1 ? -side : side, 1, 1);
            puff.Draw(Assets.Require<Sprite>(MapResources.yun), width, MapOrder.Cloud);
        }
        cloud.Part("Lock", new(0, -0.7f)).Draw(Assets.Require<Sprite>("Icons/lock"), 0.95f, MapOrder.Lock);
    }

    public static Sprite Picture() =>
        Shapes.Draw(
            340,
            200,
            default,
            """
            <defs>
              <path id="puff" d="M48 160a38 38 0 0 1-4-76a46 46 0 0 1 70-36a56 56 0 0 1 104 2a42 42 0 0 1 62 36a38 38 0 0 1 4 74a60 44 0 0 1-72 6a70 44 0 0 1-92 0a60 44 0 0 1-72-6Z"/>
              <clipPath id="inside"><use href="#puff"/></clipPath>
            </defs>
            <use href="#puff" x="14" y="18" fill="#14305a" opacity=".2"/>
            <use href="#puff" fill="#c9dcf6" stroke="#a9c2ea" stroke-width="4" stroke-linejoin="round"/>
            <g clip-path="url(#inside)">
              <use href="#puff" x="-4" y="-16" fill="#e9f2ff"/>
              <g fill="#fff"><circle cx="162" cy="66" r="56"/><circle cx="84" cy="80" r="46"/><circle cx="236" cy="80" r="40"/><circle cx="42" cy="108" r="28"/><circle cx="282" cy="110" r="26"/></g>
            </g>
            """
        );
}
