/*
 * Settles people, animals and cottages outside the moat, at places fixed by hand. It runs before
 * Countryside.Plant, so the planting has to fit round the village. Guards and cottages have
 * helpers because each needs a second step: reserved ground for a guard, smoke for a chimney.
 */
namespace Sevenfold.Content;

/// <summary>The life at the castle's feet: guards at the bridge, a mill, cottages, a field and a flock.</summary>
internal static class Village
{
    private const string GuardKind = "qiangbing";

    public static void Settle(Landscape land)
    {
        AddGuard(land, new(-2.1f, -9.7f));
        AddGuard(land, new(2.1f, -9.7f));

        land.Windmill(new(-6.9f, -9.8f), turn: -18, scale: 0.85f);
        land.Wheat(new(-6.2f, -12.7f), rows: 3, length: 3.4f, turn: 98);
        land.Put(Furnishings.Haystack, new(-4.6f, -10.4f), scale: 0.75f);
        land.Fence(new(-8, -15.3f), new(-6.6f, -15.5f), new(-5.2f, -15.7f));
        land.Sheep(new(-3.6f, -15.2f), new(-4.3f, -17), new(3.6f, -16));

        AddCottage(land, new(6.6f, -9), turn: 28, roof: 0xe2603c);
        AddCottage(land, new(5.2f, -13.2f), turn: 55, roof: 0xf0a63a);
        land.Put(Furnishings.Barrel, new(4.7f, -9.9f), scale: 0.9f);
        land.Put(Flora.Oak, new(6.3f, -17.6f), scale: 0.85f, tint: 0xffb7d0);
        land.Put(Flora.Oak, new(9.9f, -5.6f), tint: 0x66c443);
        land.Put(Flora.Pine, new(-9.6f, -6.2f), tint: 0x2fa35a);
    }

    private static void AddCottage(Landscape land, Vector2 place, float turn, int roof)
    {
        // The chimney's offset takes the cottage's own turn, or the smoke would rise beside it.
        // Cottages are put down unscaled, so the offset needs no scale either.
        var chimney = Vector3.Transform(Furnishings.CottageChimney, Maths.Euler(0, turn, 0));
        land.Put(Furnishings.Cottage, place, turn, tint: roof);
        land.Smoke(place.AtHeight(0) + chimney, 0xffffff, size: 0.45f);
    }

    private static void AddGuard(Landscape land, Vector2 place)
    {
        // The guards stand about 11.2 from the moat's centre, outside its reserve of 10.6, so they
        // need one of their own.
        land.Reserve(place, 0.8f);
        land.Add(root =>
        {
            // A guard is an instance of a unit's asset, turned by 180 degrees to look away from
            // the castle and down the road.
            var guard = Assets.Instantiate(UnitContent.Folder + GuardKind, root.Transform);
            (guard.Transform.LocalPosition, guard.Transform.LocalEulerAngles) = (
                place.AtHeight(0),
                new Vector3(0, 180, 0)
            );
        });
    }
}
