namespace Sevenfold.Content;

/// <summary>The fountain of stars on a cell where two cards have just become one.</summary>
internal static class StarFountain
{
    private const int Gold = 0xffc21f;

    private static readonly Mesh column = EffectShapes.Column(height: 4.5f, topRadius: 1.25f);

    public static SceneObject Build() =>
        Emitters
            .Played<ParticlesPlayers>(
                nameof(StarFountain),
                seconds: 1,
                Layers.Apparition(column, size: 1.05f, seconds: 0.7f) with
                {
                    Color = Color.Hex(0xffe066),
                    SizeOverLife = Layers.Spreading,
                },
                Layers.Glints(Gold, count: 16, radius: 1),
                Layers.Sparks(Gold, count: 12, speed: 11) with
                {
                    Emitter = EmitterShape.Cone(38, radius: 0.3f),
                    Lifetime = (0.7f, 0.95f),
                    Gravity = 13,
                    Size = (0.5f, 0.85f),
                    Shape = BillboardShape.Star,
                    Facing = Facing.Camera,
                    Spin = (-300, 300),
                    Color = Color.Hex(0xffe066),
                    Glow = 0,
                }
            )
            .Emit(Layers.AboveGround, Layers.Shockwave(Gold, radius: 2.6f), Layers.Shockwave(0xffffff, radius: 1.7f))
            .Emit(new Vector3(0, 0.9f, 0), Layers.Flash(0xfff3b0, size: 4.5f, seconds: 0.35f));
}
