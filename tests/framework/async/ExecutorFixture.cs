using System.Collections;

namespace Framework.Tests;

/// <summary>A headless engine whose main-thread executor is running.</summary>
public abstract class ExecutorFixture : IDisposable
{
    /// <summary>Only a hung test ever waits this long.</summary>
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    protected ExecutorFixture()
    {
        Host = new HeadlessHost(Library);
        Executors.Create();
    }

    protected ResourceLibrary Library { get; } = new();

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A routine that does one thing in each frame.</summary>
    protected static IEnumerator Steps(params Action[] steps)
    {
        foreach (var step in steps)
        {
            step();
            yield return null;
        }
    }

    protected static Thread StartThread(Action work)
    {
        var thread = new Thread(() => work()) { IsBackground = true };
        thread.Start();
        return thread;
    }

    protected static void OnAnotherThread(Action work) => Assert.True(StartThread(work).Join(Patience));

    /// <summary>Steps frames for as long as other threads need to bring the condition about.</summary>
    protected void StepUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Host.Step();
                    return condition();
                },
                Patience
            )
        );

    protected void StepFixed() => Host.Step(seconds: Time.FixedDeltaTime * 1.5f);
}
