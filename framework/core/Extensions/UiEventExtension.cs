namespace Framework;

/// <summary>Raises UI events that may be null, and says whether there was one.</summary>
public static class UiEventExtension
{
    public static bool InvokeGracefully(this UiEvent? uiEvent)
    {
        uiEvent?.Raise();
        return uiEvent is not null;
    }

    public static bool InvokeGracefully<T>(this UiEvent<T>? uiEvent, T argument)
    {
        uiEvent?.Raise(argument);
        return uiEvent is not null;
    }

    /// <summary>For an event of two arguments, which travel as a pair.</summary>
    public static bool InvokeGracefully<T1, T2>(this UiEvent<(T1, T2)>? uiEvent, T1 first, T2 second) =>
        uiEvent.InvokeGracefully((first, second));

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info($"{new UiEvent().InvokeGracefully()}");
}
