namespace Sevenfold.Core;

// The registry of tracked effects: one for each name and owner.
public partial class Game
{
    public const string EffectFolder = "Perfabs/effect/";

    /// <summary>The tracked effects, by name and owner's id. One that has destroyed itself stays until it is deleted.</summary>
    public readonly Dictionary<string, ParticlesPlayers> unactiveParticles = [];

    /// <summary>The effect created last.</summary>
    public ParticlesPlayers? Effect;

    public ParticlesPlayers CreationEffect(
        string Name,
        SceneObject go,
        Transform? Parent,
        Vector3 position,
        bool isDestroy
    )
    {
        DeleteEffect(Name, go);
        Effect = unactiveParticles[EffectKey(Name, go)] = Assets.Instantiate<ParticlesPlayers>(
            EffectFolder + Name,
            Parent
        );
        // A dying unit finds the effects that hang on it by their names.
        Effect.SceneObject.Name = Name;
        Effect.Transform.Position = position;
        Effect.Init(time: null, scale: 1, speed: 1, isDestroy);
        Effect.PlayParticle();
        return Effect;
    }

    public void DeleteEffect(string Name, SceneObject go)
    {
        if (unactiveParticles.Remove(EffectKey(Name, go), out var effect))
            effect.StopParticle();
    }

    public void ClearEffect()
    {
        foreach (var effect in unactiveParticles.Values)
            effect.StopParticle();
        unactiveParticles.Clear();
    }

    /// <summary>Plays an untracked effect once at an object.</summary>
    public void CreatParticle(string particle_path, SceneObject obj)
    {
        if (GameUtils.IsEmpty(particle_path))
            return;

        var template = Assets.Require<SceneObject>(particle_path);
        var effect = template.Clone(
            template.Transform.Position + obj.Transform.Position,
            Quaternion.Identity,
            bulletParent
        );
        effect.SetActive(true);
        effect.Destroy(afterSeconds: effect.GetInChildren<ParticleSystem>()?.Duration ?? 0);
    }

    private static string EffectKey(string name, SceneObject owner) => FormattableString.Invariant($"{name}{owner.Id}");
}
