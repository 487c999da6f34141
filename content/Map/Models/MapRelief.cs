namespace Sevenfold.Content;

/// <summary>Models as the map shows them: seen from the south and above, and pressed almost flat against the land.</summary>
/// <remarks>The map's camera looks straight at the land, and the sun's true shadows only fall on level ground.</remarks>
internal sealed record MapRelief(Mesh Solids, Mesh Shadows)
{
    /// <summary>How much shorter a length on the ground looks when it runs north.</summary>
    public const float Foreshortening = 0.72f;

    private const float HeightUpThePicture = 0.82f;
    private const float HeightTowardsCamera = 0.25f;

    private static readonly Color shade = Color.Hex(0x14305a).WithAlpha(0.2f);

    private static readonly Matrix4x4 press = Matrix4x4.Identity with
    {
        Y = new Vector4(0, HeightUpThePicture, -HeightTowardsCamera, 0),
        Z = new Vector4(0, Foreshortening, 0, 0),
    };

    public static MapRelief Of(MapModel model) => Of([(model, Vector2.Zero, 1)]);

    public static MapRelief Of(IEnumerable<(MapModel Model, Vector2 Place, float Scale)> standing)
    {
        var (solids, shadows) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (model, place, scale) in standing)
        {
            var foot = new Vector3(place.X, 0, place.Y / Foreshortening);
            using (solids.At(foot, scale: scale))
                solids.Add(model.Mesh);
            using (shadows.At(foot, scale: scale))
                shadows.Face(shade, model.Shadow);
        }
        return new MapRelief(solids.Build().Distorted(press), shadows.Build().Distorted(press));
    }
}
