/*
 * Checks how DomainManager and ConfigManager collect marked classes and then drive them. Types are
 * handed over through CheckType, after which domains are entered with BeginNavTo and
 * configurations are loaded by Start or AddConfig. The small nested classes stand for a game's own
 * and record what happens to them in one shared list.
 */
namespace Framework.Tests;

public sealed class ManagerTests : ExecutorFixture
{
    /// <summary>
    /// Static because the recording classes cannot be handed a list: the manager makes the domains
    /// itself, and the configuration classes are static.
    /// </summary>
    private static readonly EngineLocal<List<string>> events = new(() => []);

    private enum Place
    {
        Town = 1,
        Field,
    }

    [Fact]
    public void A_registry_files_classes_by_their_own_mark_and_the_later_of_two_wins()
    {
        var manager = DomainManager.Ins;
        // Field and OtherField carry the same mark, 2, so the second replaces the first. Suburb
        // has a marked base but no mark of its own and is not filed.
        new[] { typeof(Town), typeof(Field), typeof(OtherField), typeof(Suburb) }.ForEach(manager.CheckType);

        Assert.Equal([typeof(Town), typeof(OtherField)], manager.GetAllClassDatas().Select(data => data.Type));
        Assert.Equal(1, manager.GetClassData<Town>()?.Attribute.IntTag);
        Assert.IsType<OtherField>(manager.CreateInstance<IDomain>(2));
        // A known tag with an unfitting type gives null without a report, while the unknown tag 3
        // gives null and the one logged error.
        Assert.Null(manager.CreateInstance<string>(2));
        Assert.Null(manager.CreateInstance<IDomain>(3));
        Assert.Contains("没有找到:\t3\t -", Assert.Single(Host.TakeErrors()).Text);
    }

    [Fact]
    public void A_move_enters_the_new_domain_before_it_leaves_the_old()
    {
        var manager = DomainManager.Ins;
        manager.CheckType(typeof(Town));
        manager.CheckType(typeof(Field));
        manager.Init();

        manager.BeginNavTo(Place.Town, "by road");
        // No class is filed under 9, so this move changes nothing: Town stays current and is left
        // when Field is entered.
        manager.BeginNavTo(9);
        manager.BeginNavTo(Place.Field, "on foot");
        // Field is already current, so it is not entered again, and this call accounts for the one
        // error.
        manager.BeginNavTo(Place.Field);

        Assert.Equal(["enter 1 by road", "enter 2 on foot", "exit 1"], events.Value);
        Assert.Same(manager.GetDomain(Place.Field), manager.CurrentDomain);
        Assert.Contains("别闹，当前就是Field", Assert.Single(Host.TakeErrors()).Text);
    }

    [Fact]
    public void Configurations_receive_their_texts_and_a_broken_one_does_not_stop_the_rest()
    {
        Library.Add("Test/Prices", () => new TextAsset("12"));
        Library.Add("Test/Broken", () => new TextAsset(""));
        // Maps the name in a Config mark to a library key, so "Prices" is loaded from
        // "Test/Prices".
        ConfigManager.CustomLoadPath = path => "Test/" + path;
        var manager = ConfigManager.Ins;
        // The failing class is filed first, so that "prices 12" shows loading went on after the
        // failure.
        manager.CheckType(typeof(Broken));
        manager.CheckType(typeof(Prices));
        manager.AddLoadedCallback(() => events.Value.Add("loaded"));
        Host.FailsOnError = false;

        manager.Start();
        Host.RunUntil(() => manager.Loaded);

        Assert.Equal(["prices 12", "loaded"], events.Value);
        Assert.Contains($"加载\t{typeof(Broken).FullName}\t出错", Host.TakeErrors()[0].Text);
    }

    [Fact]
    public void A_configuration_added_later_fails_its_task_with_its_own_failure()
    {
        Library.Add("Broken", () => new TextAsset(""));
        Host.FailsOnError = false;

        var task = ConfigManager.Ins.AddConfig(typeof(Broken));
        // Host frames drive the load, so the task is watched from RunUntil; blocking on it here
        // would stop those frames.
        Host.RunUntil(() => task.IsCompleted);

        Assert.IsType<FormatException>(task.Exception?.InnerException);
        // Town has no Config mark, so there is nothing to load and the task is complete at once.
        Assert.True(ConfigManager.Ins.AddConfig(typeof(Town)).IsCompletedSuccessfully);
    }

    private abstract class RecordingDomain : IDomain
    {
        public int Name { get; set; }

        public bool IsLoad => true;

        public void BeginEnter(object? data) => events.Value.Add($"enter {Name} {data}");

        public void BeginExit() => events.Value.Add($"exit {Name}");
    }

    [Domain((int)Place.Town)]
    private class Town : RecordingDomain;

    private sealed class Suburb : Town;

    [Domain((int)Place.Field)]
    private sealed class Field : RecordingDomain;

    [Domain((int)Place.Field)]
    private sealed class OtherField : RecordingDomain;

    [Config("Prices")]
    private static class Prices
    {
        /// <summary>
        /// Internal here and public in Broken, so the manager has to find Load whatever its access.
        /// </summary>
        internal static void Load(string text) => events.Value.Add("prices " + text);
    }

    [Config("Broken")]
    private static class Broken
    {
        public static void Load(string text) => throw new FormatException(text);
    }
}
