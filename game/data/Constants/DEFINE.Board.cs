/*
 * Lays out the 7 by 7 board and the places of units inside a cell. Squad turns small grid steps
 * into offsets from the cell's centre, and SquadOffset picks one by squad size and unit index.
 * Cells turns indexes into the names that CellName builds, so the unlock lists hold names, not
 * numbers.
 */
using System.Collections.Immutable;

namespace Sevenfold.Data;

// The board: its cells, and where a squad's units stand within one.
public static partial class DEFINE
{
    public const int BoardSide = 7;
    public const int CellCount = BoardSide * BoardSide;

    private const float Step = 0.6f;

    /// <summary>
    /// The order of places is the order of unit indexes. SquadOffset needs an index below the squad
    /// size here, or the array access throws; a size such as 4 gives zero for any index.
    /// </summary>
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_1 = Squad((0, 0));
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_2 = Squad((-1, 0), (1, 0));
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_3 = Squad((0, 0), (1, 0), (-1, 0));
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_5 = Squad((0, 0), (1, 0), (-1, 0), (0, 1), (0, -1));

    // csharpier-ignore-start
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_7 =
        Squad((0, 0), (1, 1), (1, -1), (0, 1), (-1, 1), (-1, -1), (0, -1));
    public static readonly ImmutableArray<Vector3> CARD_OFFSET_9 =
        Squad((0, 0), (1, 1), (1, -1), (1, 0), (-1, 1), (-1, -1), (-1, 0), (0, 1), (0, -1));

    /// <summary>
    /// The five lists below go with these levels in order and name each of the 49 cells once: 9,
    /// 11, 15, 7 and 7. The open area stays a rectangle: 3 by 3, then 5 columns by 4 rows, then
    /// full rows. A cell moved between lists must leave its old one.
    /// </summary>
    public static readonly ImmutableArray<int> CARD_UNLOCK_LEVEL_ARR = [1, 10, 20, 30, 40];
    public static readonly ImmutableArray<string> CARD_UNLOCK_LEVEL_1 = Cells(2, 3, 4, 9, 10, 11, 16, 17, 18);
    public static readonly ImmutableArray<string> CARD_UNLOCK_LEVEL_10 = Cells(1, 8, 15, 22, 23, 24, 25, 26, 5, 19, 12);
    public static readonly ImmutableArray<string> CARD_UNLOCK_LEVEL_20 =
        Cells(0, 7, 14, 21, 6, 13, 20, 27, 28, 29, 30, 31, 32, 33, 34);
    public static readonly ImmutableArray<string> CARD_UNLOCK_LEVEL_30 = Cells(35, 36, 37, 38, 39, 40, 41);
    public static readonly ImmutableArray<string> CARD_UNLOCK_LEVEL_40 = Cells(42, 43, 44, 45, 46, 47, 48);
    // csharpier-ignore-end

    /// <summary>The name of the cell at row × 7 + column.</summary>
    public static string CellName(int index) => FormattableString.Invariant($"gezi_{index}");

    /// <summary>Where one unit of a squad stands in its cell; a size without a formation stands on the centre.</summary>
    public static Vector3 SquadOffset(int squadSize, int index) =>
        squadSize switch
        {
            1 => CARD_OFFSET_1[index],
            2 => CARD_OFFSET_2[index],
            3 => CARD_OFFSET_3[index],
            5 => CARD_OFFSET_5[index],
            7 => CARD_OFFSET_7[index],
            9 => CARD_OFFSET_9[index],
            _ => Vector3.Zero,
        };

    /// <summary>
    /// The place (-1, 1) becomes (-0.6, 0, 0.6); height stays 0.
    /// </summary>
    private static ImmutableArray<Vector3> Squad(params (int X, int Z)[] places) =>
        [.. places.Select(place => new Vector3(place.X * Step, 0, place.Z * Step))];

    private static ImmutableArray<string> Cells(params int[] indexes) => [.. indexes.Select(CellName)];
}
