/*
 * Checks the delays and frame events of GameLoop under a HeadlessHost that the tests move forward
 * themselves. Callbacks add words to a list, and the order of the words is the result. Time passes
 * in Run and Step, so a list read before them shows what the setup alone has set off.
 */
namespace Framework.Tests;

public sealed class GameLoopTests
{
    [Fact]
    public void A_delay_runs_on_game_time_outlives_scenes_and_never_ends_in_its_own_frame()
    {
        var library = new ResourceLibrary();
        library.AddScene("Next", () => { });
        using var host = new HeadlessHost(library);
        List<string> calls = [];
        Time.Scale = 0.5f;

        GameLoop.Ins.Delay(0.5f, () => calls.Add("late"));
        GameLoop.Ins.Delay(0, () => calls.Add("soon"));
        SceneLoader.Load("Next");
        Assert.Empty(calls);

        // At a scale of 0.5, these 0.9 seconds give about 0.45 of game time, short of the 0.5
        // asked for; the next 0.2 bring it to about 0.55.
        host.Run(0.9f);
        Assert.Equal(["soon"], calls);
        host.Run(0.2f);
        Assert.Equal(["soon", "late"], calls);
    }

    [Fact]
    public void Events_follow_the_frame()
    {
        List<string> calls = [];
        using (var host = new HeadlessHost())
        {
            GameLoop.Ins.OnApplicationQuitEvent += () => calls.Add("quit");
            GameLoop.Ins.OnLateUpdate += () => calls.Add("late");
            GameLoop.Ins.OnUpdate += () => calls.Add("update");
            GameLoop.Ins.OnFixedUpdate += () => calls.Add("fixed");
            host.Step(seconds: 0.03f);
        }

        // The quit event comes from disposing the host, so the list is read after the using block.
        Assert.Equal(["fixed", "update", "late", "quit"], calls);
    }
}
