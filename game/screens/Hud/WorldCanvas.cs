namespace Sevenfold.Screens;

/// <summary>Publishes the canvas on its object, unless one has been published.</summary>
public sealed class WorldCanvas : Component
{
    private static readonly EngineLocal<Canvas?> published = new();

    public static Canvas? Canvas => published.Value;

    protected override void Created() => published.Value ??= Require<Canvas>();
}
