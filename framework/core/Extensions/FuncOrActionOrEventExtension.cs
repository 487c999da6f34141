namespace Framework;

/// <summary>Invokes callbacks that may be null; the forms for actions say whether there was one.</summary>
public static class FuncOrActionOrEventExtension
{
    public static T? InvokeGracefully<T>(this Func<T>? selfFunc) => selfFunc is null ? default : selfFunc();

    public static bool InvokeGracefully(this Action? selfAction)
    {
        selfAction?.Invoke();
        return selfAction is not null;
    }

    public static bool InvokeGracefully<T>(this Action<T>? selfAction, T argument)
    {
        selfAction?.Invoke(argument);
        return selfAction is not null;
    }

    public static bool InvokeGracefully<T1, T2>(this Action<T1, T2>? selfAction, T1 first, T2 second)
    {
        selfAction?.Invoke(first, second);
        return selfAction is not null;
    }

    public static bool InvokeGracefully(this Delegate? selfAction, params object?[] args)
    {
        selfAction?.DynamicInvoke(args);
        return selfAction is not null;
    }

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => InvokeGracefully(Report.Info, "invoked");
}
