namespace Framework.Async;

/// <summary>A job of a timer executor.</summary>
internal interface IDelayTask : IPromise
{
    /// <summary>When it runs next, on the executor's clock.</summary>
    TimeSpan DueAt { get; }

    /// <summary>Does one run, and throws nothing.</summary>
    void Run();

    bool Cancel();
}
