/*
 * Round-trips a number through the global preferences and builds a record from its full type name
 * alone, on a headless host that runs the shipped content library.
 */
namespace Sevenfold.Content.Tests;

public sealed class FrameworkContentTests
{
    [Fact]
    public void The_shipped_settings_name_the_game_assembly_and_a_usable_cipher()
    {
        using var host = new HeadlessHost(GameContent.CreateLibrary());
        var record = typeof(Data.CardVo);
        var store = Context.GetApplicationContext().GetGlobalPreferences();

        store.SetInt("coins", 42);

        Assert.Equal(42, store.GetInt("coins"));
        Assert.IsType(record, ReflectionHelper.CreateInstance(record.FullName!));
    }
}
