/*
 * Starts routines and hands back a result to follow them by: the overloads that take a function
 * give the routine a promise for its value or progress, while the no-return form leaves the caller
 * nothing to await.
 */
using System.Collections;

namespace Framework.Async;

/// <summary>Something that runs routines for results, as <see cref="Executors"/> does.</summary>
public interface ICoroutineExecutor
{
    void RunOnCoroutineNoReturn(IEnumerator routine);

    IAsyncResult RunOnCoroutine(IEnumerator routine);

    IAsyncResult RunOnCoroutine(Func<IPromise, IEnumerator> func);

    IAsyncResult<TResult> RunOnCoroutine<TResult>(Func<IPromise<TResult>, IEnumerator> func);

    IProgressResult<TProgress> RunOnCoroutine<TProgress>(Func<IProgressPromise<TProgress>, IEnumerator> func);

    IProgressResult<TProgress, TResult> RunOnCoroutine<TProgress, TResult>(
        Func<IProgressPromise<TProgress, TResult>, IEnumerator> func
    );
}
