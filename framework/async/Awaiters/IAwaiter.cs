using System.Runtime.CompilerServices;

namespace Framework.Async;

/// <summary>What <c>await</c> needs of something that ends without a value.</summary>
public interface IAwaiter : ICriticalNotifyCompletion
{
    bool IsCompleted { get; }

    void GetResult();
}
