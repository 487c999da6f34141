namespace Sevenfold.Content;

/// <summary>Puts particle systems together into effects.</summary>
internal static class Emitters
{
    /// <summary>An effect of several layers, played by a <typeparamref name="TPlayer"/>.</summary>
    /// <param name="seconds">How long it lasts: its player removes it then, with whatever is left of it.</param>
    public static SceneObject Played<TPlayer>(string name, float seconds, params ReadOnlySpan<ParticleEffect> layers)
        where TPlayer : ParticleGroup, new()
    {
        var effect = new SceneObject(name);
        effect.Add<TPlayer>();
        effect.Add(new ParticleSystem { Effect = new ParticleEffect { Duration = seconds } });
        return effect.Emit(Vector3.Zero, layers);
    }

    /// <summary>Adds layers that play once, at a place of the object.</summary>
    public static SceneObject Emit(this SceneObject owner, Vector3 at, params ReadOnlySpan<ParticleEffect> layers) =>
        Add(owner, at, loops: false, layers);

    /// <summary>Adds layers that play for as long as the object is shown.</summary>
    public static SceneObject EmitForever(
        this SceneObject owner,
        Vector3 at,
        params ReadOnlySpan<ParticleEffect> layers
    ) => Add(owner, at, loops: true, layers);

    private static SceneObject Add(SceneObject owner, Vector3 at, bool loops, ReadOnlySpan<ParticleEffect> layers)
    {
        var emitter = new SceneObject("Emitter", owner.Transform);
        emitter.Transform.LocalPosition = at;
        foreach (var layer in layers)
            emitter.Add(new ParticleSystem { Effect = layer, Loops = loops });
        return owner;
    }
}
