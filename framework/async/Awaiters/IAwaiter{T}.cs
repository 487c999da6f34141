using System.Runtime.CompilerServices;

namespace Framework.Async;

/// <summary>What <c>await</c> needs of something that ends with a value.</summary>
public interface IAwaiter<out T> : ICriticalNotifyCompletion
{
    bool IsCompleted { get; }

    T GetResult();
}
