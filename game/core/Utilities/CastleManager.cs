namespace Sevenfold.Core;

/// <summary>Holds the hub's castle.</summary>
public sealed class CastleManager : Component
{
    private static readonly EngineLocal<CastleManager?> current = new();

    /// <summary>The castle, which the castle view shows and hides.</summary>
    public SceneObject zhuCheng = null!;

    public static CastleManager instance => current.Value!;

    // The castle is one model at every level, so there are no parts for these three to reveal.
    public void SetCastleUpLevelShow(string CastleLevel) { }

    public void InitShowCastleChunk() { }

    public void ShowCastleChunk(string name, bool isEffect) { }

    public void Magnify(SceneObject go) => go.Transform.ShakeScale(seconds: 1, strength: 0.4f);

    protected override void Created() => current.Value = this;
}
