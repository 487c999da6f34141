namespace Framework;

/// <summary>The context that lasts as long as the application, and hands out its preference stores.</summary>
public class ApplicationContext : Context;
