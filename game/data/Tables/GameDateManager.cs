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

    /// <summary>Loads the tables over some frames. A bad table fails the result with a <see cref="TableLoadException"/>.</summary>
    public IProgressResult<float> InitDate()
    {
        var result = new ProgressResult<float>();
        StartRoutine(LoadTables(result));
        return result;
    }

    // Each file is read in a frame of its own, and its rows on a pool thread while the next ones are read, so that the
    // frames of the loading screen stay short. Filling takes rows that are not ready yet as a figure takes its mesh:
    // it waits for the pool or reads them itself. The tables are filled in file order, and the first that fails is
    // the one reported.
    private IEnumerator LoadTables(ProgressResult<float> result)
    {
        // Filling the tables and the hero list count as a last step, which is never reported.
        float stepCount = tables.Length + 1;
        var readings = new List<Lazy<Action>>(tables.Length);
        TableLoadException? missing = null;
        for (int i = 0; i < tables.Length && missing is null; i++)
        {
            var text = Assets.LoadAsync<TextAsset>(tables[i].Path);
            yield return text;

            if (text.Result is { } file)
            {
                var read = tables[i].Read;
                var reading = new Lazy<Action>(() => read(file.Text));
                readings.Add(reading);
                // A failure is the filling's to report; the pool's copy of it is only marked as seen.
                _ = Task.Run(() => reading.Value)
                    .ContinueWith(
                        static early => early.Exception,
                        CancellationToken.None,
                        TaskContinuationOptions.OnlyOnFaulted,
                        TaskScheduler.Default
                    );
                result.UpdateProgress((i + 1) / stepCount);
            }
            else
            {
                var absent = text.Failure ?? new FileNotFoundException($"{tables[i].Path} is missing");
                missing = new TableLoadException(tables[i].Name, absent);
            }
        }

        TableLoadException? failure = null;
        for (int i = 0; i < readings.Count && failure is null; i++)
            failure = tables[i].TryFill(readings[i]);

        failure ??= missing;
        if (failure is not null)
        {
            Report.Error(failure.Message);
            result.SetException(failure);
            yield break;
        }

        heroList.Clear();
        heroList.AddRange(CardVo.Rows.Where(card => card.type == SoldierType.Hero).Select(card => card.id));
        result.SetResult(null);
    }

    private sealed record Table(string Name, string Path, Func<string, Action> Read)
    {
        public static Table Of<T>()
            where T : TableRow<T> =>
            new(typeof(T).Name, typeof(T).GetCustomAttribute<ConfigAttribute>()!.Path, TableRow<T>.Read);

        /// <summary>Fills the table with the rows that were read; returns what went wrong, or null.</summary>
        public TableLoadException? TryFill(Lazy<Action> reading)
        {
            try
            {
                reading.Value();
                return null;
            }
            catch (Exception exception)
            {
                return new TableLoadException(Name, exception);
            }
        }
    }
}
