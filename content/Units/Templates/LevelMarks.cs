/*
 * Gives a unit a disc at its feet, star marks and a numbered mark. AddTo builds them through
 * AddPart, which walks a path of names below the unit and creates what it does not find. The marks
 * start dark, and the SquadBadge added here enables the renderers below it only in the unit that
 * speaks for its squad. Call AddTo once per unit, since a second call would add the components
 * again.
 */
namespace Sevenfold.Content;

/// <summary>Builds the disc and the stars by which a unit shows its level.</summary>
internal static class LevelMarks
{
    private const int MostStars = 3;
    private const float PixelsPerUnit = 106;
    private const int SortingOrder = 20;

    // Just above the level on which shadows lie.
    private const float DiscHeight = 0.07f;

    /// <summary>
    /// Shared by all units and scaled by AddTo: a radius of 0.4 gives a rim at 0.46. The Y scale
    /// stays 1, so the height does not change with the radius.
    /// </summary>
    private static readonly Mesh disc = new MeshBuilder()
        .Face(
            Color.White.WithAlpha(0.6f),
            [.. Outline.Circle(1.15f, sides: 10).Select(rim => new Vector3(rim.X, DiscHeight, rim.Y))]
        )
        .Build();

    private static readonly TextStyle numerals = new(Size: 32, Color.White);

    public static void AddTo(Transform unit, float radius)
    {
        AddPart(unit, UnitParts.Disc)
            .Add(
                new MeshRenderer
                {
                    Mesh = disc,
                    Material = Material.Transparent,
                    Shadow = Shadow.None,
                }
            )
            .Transform.LocalScale = new Vector3(radius, 1, radius);

        AddPart(unit, UnitParts.Marks).Add<SquadBadge>();
        for (int stars = 1; stars <= MostStars; stars++)
            AddMark(unit, UnitParts.Stars + stars, $"Marks/stars-{stars}");

        var numbered = AddMark(unit, UnitParts.NumberedStar, "Marks/numbered-star");
        AddNumber(numbered, "lowLevel");
        AddNumber(numbered, "level");
    }

    private static SceneObject AddMark(Transform unit, string path, string sprite)
    {
        var mark = AddPart(unit, path);
        mark.Add(
            new SpriteRenderer
            {
                Sprite = Assets.Load<Sprite>(sprite),
                PixelsPerUnit = PixelsPerUnit,
                SortingOrder = SortingOrder,
                Enabled = false,
            }
        );
        // Being active and being enabled are separate switches, and the mark shows only when both
        // are on; SquadBadge sets Enabled alone.
        mark.SetActive(false);
        return mark;
    }

    private static void AddNumber(SceneObject mark, string name)
    {
        // The offset is in sprite pixels: 15 / 106 puts the number about 0.14 to the right of the
        // mark's origin.
        var number = new SceneObject(name, mark.Transform)
        {
            Transform = { LocalPosition = new Vector3(15, -1, 0) / PixelsPerUnit },
        };
        number.Add(
            new WorldText
            {
                Style = numerals,
                PixelsPerUnit = PixelsPerUnit,
                SortingOrder = SortingOrder + 1,
                Enabled = false,
            }
        );
    }

    /// <summary>
    /// For "a/b" it finds or makes "a" under the unit, then "b" under "a", and returns "b", so
    /// paths with a common start share their parents.
    /// </summary>
    private static SceneObject AddPart(Transform unit, string path) =>
        path.Split('/')
            .Aggregate(unit, (parent, name) => parent.Find(name) ?? new SceneObject(name, parent).Transform)
            .SceneObject;
}
