namespace Sevenfold.Content;

/// <summary>The player's castle, which the hub looks at.</summary>
internal static class Castle
{
    public static void Build()
    {
        var manager = new SceneObject(nameof(CastleManager)).Add<CastleManager>();
        manager.zhuCheng = new SceneObject("zhuCheng", manager.Transform);
    }
}
