namespace Sevenfold.Workbench.Tables;

/// <summary>A boss and its two statues: those that end a chapter of the main line, or those of its lair.</summary>
internal sealed record BossFight(int Chapter, bool InLair)
{
    // The codes of the left and right statue follow the boss's.
    public const int LairCode = 80;
    private const int MainLineCode = 90;

    public static IEnumerable<BossFight> All =>
        from inLair in new[] { true, false }
        from chapter in Numbers.OneTo(Tuning.MainLevels / Tuning.ChapterLength)
        select new BossFight(chapter, inLair);

    public int LastLevel => Chapter * Tuning.ChapterLength;

    public double Strength => Tuning.EnemyStrength[LastLevel] * (InLair ? Tuning.LairBoss : Tuning.BossLevel);

    public string SkillId => $"{(InLair ? "lair" : "main")}-slam-{Chapter}";

    public LineUp LineUp => new([.. Codes.Select(code => new LineUp.Group(code, Chapter, Cards: 1))], [], []);

    /// <summary>The boss's, then the left and the right statue's.</summary>
    public string[] UnitIds => [.. Codes.Select(code => EnemyCodes.PrefixOf(code) + Chapter)];

    private IEnumerable<int> Codes => Enumerable.Range(InLair ? LairCode : MainLineCode, 3);
}
