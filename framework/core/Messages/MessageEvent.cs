using System.Reflection;

namespace Framework;

/// <summary>One subscription: a method, the object that it is called on, and the tag that it listens to.</summary>
public readonly record struct MessageEvent(MethodInfo MethodInfo, object Instance, string Tag)
{
    /// <summary>Calls the handler. A failure, of the handler or of the arguments to fit it, is logged.</summary>
    public void Invoke(params object?[] para)
    {
        try
        {
            MethodInfo.Invoke(Instance, BindingFlags.DoNotWrapExceptions, binder: null, para, culture: null);
        }
        catch (Exception failure)
        {
            Log.Error("执行方法出错", MethodInfo.DeclaringType?.Name, MethodInfo.Name, failure);
        }
    }
}
