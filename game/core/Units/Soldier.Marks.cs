/*
 * Shows a unit's level by tinting the disc under it and switching on a star mark, both found by
 * path below the unit's transform. InitMarks looks the disc up once and applies the starting level
 * through ChangeSoldierLevel, which hands levels above MostStars to StarMore. Both routes end in
 * ShowMark, which records the mark in SoldierXing.
 */
using System.Globalization;

namespace Sevenfold.Core;

// How a unit shows its level: the colour of its disc, and its stars.
public partial class Soldier
{
    private const int MostStars = 3;
    private const float DiscAlpha = 0.59f;

    private static readonly Color[] LevelColors =
    [
        new(0.5f, 1, 0),
        new(0, 1, 0),
        new(0, 1, 0.5f),
        new(0, 1, 1),
        new(0, 0.5f, 1),
        new(0, 0, 1),
        new(0.5f, 0, 1),
        new(1, 0, 1),
        new(1, 0, 1),
        new(1, 0.5f, 0),
        new(1, 1, 0),
        new(1, 0, 0),
    ];

    private MeshRenderer? yinYingMat;

    /// <summary>The star mark shown last.</summary>
    public SceneObject? SoldierXing { get; private set; }

    /// <summary>Shows the marks, or hides them.</summary>
    public void ClearXing(bool isStartPlay) => Transform.Find(UnitParts.Marks)?.SetActive(isStartPlay);

    public void ChangeSoldierLevel(int level)
    {
        // Only levels 1 to 12 have a colour; any other leaves disc and marks as they were. Level
        // 12 reads index 11, red, and goes to the numbered star.
        if (level < 1 || level > LevelColors.Length)
            return;

        yinYingMat?.Color = LevelColors[level - 1].WithAlpha(DiscAlpha);
        if (level <= MostStars)
            ShowMark(UnitParts.Stars + level);
        else
            StarMore(level);
    }

    public void StarMore(int level)
    {
        var number = ShowMark(UnitParts.NumberedStar)?.Child(level <= MostStars ? 0 : 1);
        number?.Require<WorldText>().Text = level.ToString(CultureInfo.InvariantCulture);
    }

    private Transform? ShowMark(string path)
    {
        var mark = Transform.Find(path);
        // A path that finds nothing keeps the earlier mark.
        SoldierXing = mark?.SceneObject ?? SoldierXing;
        mark?.SetActive(true);
        return mark;
    }

    private void InitMarks()
    {
        yinYingMat = Transform.Find(UnitParts.Disc)?.Get<MeshRenderer>();
        // Without a disc no level is applied, so no star is chosen either.
        if (yinYingMat is not null)
            ChangeSoldierLevel(SoldierData.level);
        ClearXing(true);
    }
}
