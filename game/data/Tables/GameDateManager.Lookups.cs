/*
 * Answers queries straight from the static rows of the config tables: a missing string key is
 * logged by FindOrLog and gives null, while a missing position or level number gives null
 * silently.
 */
using System.Runtime.CompilerServices;

namespace Sevenfold.Data;

// Rows by key, by position and by type.
public sealed partial class GameDateManager
{
    public IReadOnlyDictionary<string, BulletVo> GetBulletDic() => BulletVo.Data;

    public BulletVo? GetBulletVo(string key) => FindOrLog<BulletVo>(key);

    public IReadOnlyDictionary<string, LevelConfigVo> GetLevelConfigDic() => LevelConfigVo.Data;

    public LevelConfigVo? GetLevelConfigVo(string key) => FindOrLog<LevelConfigVo>(key);

    /// <summary>
    /// Matches show_level, not the string id that GetLevelConfigVo takes.
    /// </summary>
    public LevelConfigVo? GetLevelConfigVoByLevelId(int gameLevel) => LevelConfigVo.GetById(gameLevel);

    public IReadOnlyDictionary<string, SiginVo> GetSiginDic() => SiginVo.Data;

    public SiginVo? GetSiginVo(string key) => FindOrLog<SiginVo>(key);

    /// <summary>
    /// Counts from 0 in row order; an index below 0 or past the end gives null.
    /// </summary>
    public SiginVo? GetSiginVoByIndex(int index) => SiginVo.Rows.ElementAtOrDefault(index);

    public GachaVo? GetGachaVoByIndex(int index) => GachaVo.Rows.ElementAtOrDefault(index);

    /// <summary>The position of the wheel's first slot with hero cards; the number of slots when there is none.</summary>
    public int GetHeroCardGachaIndex() => GachaVo.Rows.TakeWhile(slot => slot.card_h <= 0).Count();

    public List<Dungeon> GetDungeonList(int type) => [.. Dungeon.Rows.Where(stage => stage.Type == type)];

    /// <summary>
    /// The compiler fills query with the calling method's name, such as GetSiginVo, so callers pass
    /// only the key.
    /// </summary>
    private static T? FindOrLog<T>(string key, [CallerMemberName] string query = "")
        where T : TableRow<T>
    {
        var row = TableRow<T>.GetById(key);
        if (row is null)
            Report.Info($"{query}  empty---key:{key}");
        return row;
    }
}
