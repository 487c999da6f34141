using System.Collections;
using System.Reflection;

namespace Sevenfold.Data;

/// <summary>Loads the configuration tables, and answers the questions that span them.</summary>
public sealed partial class GameDateManager : Utils.MonoSingleton<GameDateManager>
{
    // In load order.
    private static readonly Table[] tables =
    [
        Table.Of<SoldierVo>(),
        Table.Of<BulletVo>(),
        Table.Of<CardVo>(),
        Table.Of<SkillVo>(),
        Table.Of<UpgradeVo>(),
        Table.Of<LevelConfigVo>(),
        Table.Of<SoundVo>(),
        Table.Of<TaskVo>(),
        Table.Of<ShopVo>(),
        Table.Of<RewardVo>(),
        Table.Of<BoxVo>(),
        Table.Of<SiginVo>(),
        Table.Of<GachaVo>(),
        Table.Of<TutorialVo>(),
        Table.Of<AttackPower>(),
        Table.Of<UpCastle>(),
        Table.Of<Tips>(),
        Table.Of<Dungeon>(),
        Table.Of<MapVo>(),
        Table.Of<AchievementVo>(),
        Table.Of<SoldierBookVo>(),
        Table.Of<NameData>(),
    ];

    /// <summary>The resource paths of the tables, in load order.</summary>
    public static IEnumerable<string> TablePaths => tables.Select(table => table.Path);

    /// <summary>The ids of the hero cards in file order; empty until the tables are loaded.</summary>
    public List<string> heroList { get; } = [];

    /// <summary>Loads one table a frame. A bad table fails the result with a <see cref="TableLoadException"/>.</summary>
    public IProgressResult<float> InitDate()
    {
        var result = new ProgressResult<float>();
        StartRoutine(LoadTables(result));
        return result;
    }

    private IEnumerator LoadTables(ProgressResult<float> result)
    {
        // The hero list counts as a last step, which is never reported.
        float stepCount = tables.Length + 1;
        for (int i = 0; i < tables.Length; i++)
        {
            var text = Assets.LoadAsync<TextAsset>(tables[i].Path);
            yield return text;

            if (tables[i].TryFill(text) is { } failure)
            {
                Report.Error(failure.Message);
                result.SetException(failure);
                yield break;
            }
            result.UpdateProgress((i + 1) / stepCount);
        }

        heroList.Clear();
        heroList.AddRange(CardVo.Rows.Where(card => card.type == SoldierType.Hero).Select(card => card.id));
        result.SetResult(null);
    }

    private sealed record Table(string Name, string Path, Action<string> Load)
    {
        public static Table Of<T>()
            where T : TableRow<T> =>
            new(typeof(T).Name, typeof(T).GetCustomAttribute<ConfigAttribute>()!.Path, TableRow<T>.Load);

        /// <summary>Returns what went wrong, or null.</summary>
        public TableLoadException? TryFill(LoadOperation<TextAsset> text)
        {
            if (text.Result is not { } file)
                return new TableLoadException(Name, text.Failure ?? new FileNotFoundException($"{Path} is missing"));

            try
            {
                Load(file.Text);
                return null;
            }
            catch (Exception exception)
            {
                return new TableLoadException(Name, exception);
            }
        }
    }
}
