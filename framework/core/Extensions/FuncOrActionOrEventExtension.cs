namespace Framework;

/// <summary>Invokes callbacks that may be null; the forms for actions say whether there was one.</summary>
public static class FuncOrActionOrEventExtension
{
    public static T? InvokeGracefully<T>(this Func<T>? func) => func is null ? default : func();

    public static bool InvokeGracefully(this Action? action)
    {
        action?.Invoke();
        return action is not null;
    }

    public static bool InvokeGracefully<T>(this Action<T>? action, T argument)
    {
        action?.Invoke(argument);
        return action is not null;
    }

    public static bool InvokeGracefully<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second)
    {
        action?.Invoke(first, second);
        return action is not null;
    }

    public static bool InvokeGracefully(this Delegate? callback, params object?[] args)
    {
        callback?.DynamicInvoke(args);
        return callback is not null;
    }

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => InvokeGracefully(Report.Info, "invoked");
}
