namespace Sevenfold.Core;

/// <summary>Sits on the model of a boss or a hero and deals the blows that the events of its clips call for.</summary>
public sealed class BossAttackHarm : Component
{
    public const string EffectName = "BossEffect";

    private const int SlamFactor = 3;
    private const float ShakeSeconds = 2;

    public Transform? effectNode;

    /// <summary>The unit; that of the parent object unless one is set.</summary>
    public Soldier Soldier
    {
        get => field ??= Transform.Parent!.Require<Soldier>();
        set;
    }

    public void SkillAttack() => Soldier.SkillAttack();

    /// <summary>The boss's slam.</summary>
    public void PlayEffect()
    {
        if (SkillVo.GetById(Soldier.SoldierData.active_skill) is { } skill)
            Slam(skill);

        SoundManager.Instance.PlaySound(SoundKey.BossAttack);
        var effect = Game.instance.CreationEffect(
            EffectName,
            SceneObject,
            effectNode,
            Transform.Position,
            isDestroy: true
        );
        effect.Transform.LocalPosition = Vector3.Zero;
        Camera.Main?.Transform.ShakePosition(ShakeSeconds, strength: new Vector3(0, 1, 1));
    }

    private void Slam(SkillVo skill)
    {
        var inReach = (Soldier.IsTarget() ?? []).Where(enemy =>
            enemy.IsAlive() && Vector3.Distance(enemy.Transform.Position, Transform.Position) <= (int)skill.attack_range
        );
        foreach (var enemy in inReach.Take((int)skill.Max_range))
            enemy.BeAttacked((int)skill.attack * SlamFactor);
    }
}
