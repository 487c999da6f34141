namespace Sevenfold.Core;

public sealed class Game : Component
{
    private static readonly EngineLocal<Game?> current = new();

    public static Game instance => current.Value!;

    public void ShowTips(int id) { }

    protected override void Created() => current.Value = this;
}
