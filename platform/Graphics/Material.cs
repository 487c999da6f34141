namespace Platform.Graphics;

/// <summary>How a surface is drawn. Materials are shared: what differs between objects belongs on their renderers.</summary>
/// <param name="shader">Picks a special shader for a UI graphic; meshes have only the standard one.</param>
public sealed class Material(string shader = Material.StandardShader) : Asset
{
    public const string StandardShader = "Standard";

    private Dictionary<string, float> floats = [];

    public static Material Lit { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Unlit and see-through, for marks on the ground and for effects.</summary>
    public static Material Transparent { get; } = new() { IsLit = false, Blending = Blending.Transparent };

    /// <summary>Lit and see-through, for water, ice and things that fade.</summary>
    public static Material Glass { get; } = new() { Blending = Blending.Transparent };

    public static Material Additive { get; } =
        new()
        {
            IsLit = false,
            Blending = Blending.Additive,
            SortingOrder = 10,
        };

    public string Shader { get; } = shader;

    public bool IsLit { get; init; } = true;

    public Blending Blending { get; init; }

    /// <summary>Among blended materials, a higher order is drawn later.</summary>
    public int SortingOrder { get; init; }

    /// <summary>The named value; 0 when it was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public Material SetFloat(string name, float value)
    {
        floats[name] = value;
        return this;
    }

    public override Material Copy()
    {
        var copy = (Material)base.Copy();
        copy.floats = new(floats);
        return copy;
    }
}
