namespace Platform.Graphics;

/// <summary>A shader, by name, and the values of its properties.</summary>
public sealed class Material(string shader) : Asset
{
    private readonly Dictionary<string, float> floats = [];

    public string Shader { get; } = shader;

    /// <summary>0 for a property that was never set.</summary>
    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => floats[name] = value;
}
