namespace Framework;

/// <summary>Tests of a reference against null; a destroyed object is not null.</summary>
public static class ClassExtention
{
    public static bool IsNull<T>(this T? selfObj)
        where T : class => selfObj is null;

    public static bool IsNotNull<T>(this T? selfObj)
        where T : class => selfObj is not null;

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info($"{"text".IsNull()}");
}

/// <summary>Names of type arguments.</summary>
public static class GenericExtention
{
    public static string GetTypeName<T>() => typeof(T).ToString();

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info(GetTypeName<string>());
}

/// <summary>Tests for the interfaces of a class or structure.</summary>
public static class OOPExtension
{
    /// <summary>False for a type that is itself an interface.</summary>
    public static bool ImplementsInterface<T>(this Type type) =>
        !type.IsInterface && type.GetInterfaces().Contains(typeof(T));

    public static bool ImplementsInterface<T>(this object obj) => obj.GetType().ImplementsInterface<T>();

    /// <summary>Logs an operation at work.</summary>
    public static void Example() => Report.Info($"{typeof(string).ImplementsInterface<IComparable>()}");
}
