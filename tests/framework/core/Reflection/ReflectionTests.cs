/*
 * Checks the reflection helpers: finding types and creating objects by name, matching types
 * against open generics, and reaching private members. Looking up a name depends on the runtime
 * settings in the resource library, which name the assembly to search, so that test runs the same
 * lookup before and after they are added.
 */
namespace Framework.Tests;

public sealed class ReflectionTests
{
    [Fact]
    public void Types_are_found_by_name_in_the_configured_assembly_once_there_are_settings()
    {
        using var host = new HeadlessHost();
        // Without settings Load gives null, while GetType throws, because it does not know which
        // assembly to search.
        Assert.Null(ConfigBase.Load<FrameworkRuntimeConfig>());
        Assert.Throws<InvalidOperationException>(() => ReflectionHelper.GetType("Framework.PlayerContext"));

        // The failed attempts above are not remembered: once the entry is there, the next lookup
        // uses it.
        host.Engine.Library.Add("Config/FrameworkRuntimeConfig", () =>
            new FrameworkRuntimeConfig { GameDllName = "Sevenfold.Framework" }
        );

        object made = ReflectionHelper.CreateInstance("Framework.PlayerContext", "ann");
        Assert.Equal("ann", Assert.IsType<PlayerContext>(made).Username);
        // With settings in place an unknown name gives null and no longer throws.
        Assert.Null(ReflectionHelper.GetType("Framework.Nothing"));
        Assert.Same(typeof(PlayerContext).Assembly, ReflectionHelper.curGameAssembly);
        Assert.Same(ReflectionHelper.curGameAssembly, AssemblyManager.assemblyCache["Sevenfold.Framework"]);
        Assert.False(ReflectionHelper.useHotfix || ReflectionHelper.curHotfixAssembly is not null);
    }

    [Fact]
    public void The_run_time_class_of_an_object_is_its_own_and_no_object_has_none()
    {
        IEnumerable<int> numbers = new List<int>();

        // The variable is declared as IEnumerable<int>, yet the answer is the class of the object
        // it holds.
        Assert.Equal(typeof(List<int>), ReflectionHelper.GetCLRType(numbers));
        Assert.Throws<ArgumentNullException>(() => ReflectionHelper.GetCLRType(null!));
    }

    /// <summary>
    /// GameLoop matches through a base class and IEnumerable&lt;&gt; through an interface. The
    /// fourth row is false although both types are equal, because List&lt;string&gt; is closed and
    /// not a generic definition.
    /// </summary>
    [Theory]
    [InlineData(typeof(List<string>), typeof(List<>), true)]
    [InlineData(typeof(List<string>), typeof(IEnumerable<>), true)]
    [InlineData(typeof(GameLoop), typeof(MonoSingleton<>), true)]
    [InlineData(typeof(List<string>), typeof(List<string>), false)]
    [InlineData(typeof(string), typeof(List<>), false)]
    public void A_type_is_a_form_of_the_open_generics_among_its_bases_and_interfaces(
        Type type,
        Type open,
        bool isForm
    ) => Assert.Equal(isForm, type.IsSubclassOfGenericTypeDefinition(open));

    [Fact]
    public void Private_members_are_reached_by_name_and_setting_a_missing_field_is_reported()
    {
        using var host = new HeadlessHost();
        bool ran = false;
        // UnRegister is a struct, so it is boxed here once. The field set by reflection stays in
        // that box, where the later Clear finds it; a fresh copy for each call would lose it.
        object handle = default(UnRegister);

        handle.SetFieldByReflect("action", new Action(() => ran = true));
        handle.SetFieldByReflect("nothing", 1);

        Assert.Equal("UnRegister 找不到字段 nothing", Assert.Single(host.TakeErrors()).Text);
        // A missing method gives null, whereas the missing field above was logged as an error.
        Assert.Null(handle.InvokeByReflect("Nothing"));
        handle.InvokeByReflect(nameof(UnRegister.Clear));
        Assert.True(ran);
    }
}
