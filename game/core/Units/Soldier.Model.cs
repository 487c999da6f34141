namespace Sevenfold.Core;

// The unit's model: its animations, its tint, and how it shows a hit.
public partial class Soldier
{
    /// <summary>The resource path of the spark that a hit throws.</summary>
    public const string HitSparkPath = Game.EffectFolder + "hitSpark";

    // Size is a radius, and a figure's chest is about this many radii above the ground.
    private const float ChestHeight = 2;

    private List<MeshRenderer> skins = [];
    private ParticleEffect? hitSpark;

    public Animator? Animator { get; private set; }

    public ParticleSystem? Particle { get; private set; }

    public void Play(string? animationName)
    {
        if (Animator is { Enabled: true })
            Animator.Play(animationName);
    }

    /// <summary>The frame of the current clip, which starts from 0 again with every length of it.</summary>
    public int GetCurrentFrame()
    {
        if (Animator?.CurrentClip is not { } clip)
            return 0;

        float frames = clip.Length * clip.FrameRate;
        return (int)(MathF.Floor(Animator.NormalizedTime * frames) % frames);
    }

    /// <summary>False only while the clip is being played backwards.</summary>
    public bool IsFinish(string? animationName) => Animator?.CurrentClip?.Name != animationName || Animator?.Speed >= 0;

    public float GetAnimationLength(string? animationName) => Animator?.FindClip(animationName)?.Length ?? -1;

    public void SetPlaySpeed(float speed) => Animator?.Speed = speed;

    public void SetSoldierColor(Color color)
    {
        foreach (var skin in skins)
            skin.Tint = color;
    }

    private void InitModel()
    {
        Animator = SceneObject.GetInChildren<Animator>();
        Particle = SceneObject.GetInChildren<ParticleSystem>();
        skins = Animator?.SceneObject.GetAllInChildren<MeshRenderer>() ?? [];
        hitSpark = Assets.Load<ParticleEffect>(HitSparkPath);
        Play(AnimationKey.Idle);
    }

    // The clips deal blows and time the attacks, so they wait whenever the tree does.
    private void FreezeModel(bool isFrozen) => Animator?.Enabled = !isFrozen;

    /// <summary>Plays an animation for a unit whose tree has stopped, at whatever speed that left behind.</summary>
    private void PlayOutOfFight(string animationName)
    {
        FreezeModel(false);
        SetPlaySpeed(1);
        Play(animationName);
    }

    private void ShowHit()
    {
        foreach (var skin in skins)
            skin.Flash();
        hitSpark?.EmitAt(Transform.Position + Vector3.UnitY * Size * ChestHeight);
    }
}
