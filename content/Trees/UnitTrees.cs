namespace Sevenfold.Content;

/// <summary>Puts one unit's behaviour tree together from the game's tasks.</summary>
internal sealed class UnitTrees(TreeVariables variables)
{
    private const int ChargeSpeedFactor = 2;
    private const float SecondsBeforeFlash = 0.8f;
    private const float BossRestSeconds = 1;

    // Squads that set off and strike in perfect step look like one machine.
    private const float LongestHesitation = 0.3f;

    private readonly SharedSoldier target = variables.Bind<SharedSoldier>("Target");

    /// <summary>Walks up to the nearest enemy and attacks it, until none is left.</summary>
    public TreeTask Fighter(TreeTask attack) => Hunting(new Repeater(Engage(attack)));

    /// <summary>Gallops to its first enemy and fights on at its own pace.</summary>
    public TreeTask Charger() =>
        Hunting(
            new ChangeProperty
            {
                Type = PropertyType.Speed,
                Calc = CalcEnum.乘,
                Value = ChargeSpeedFactor,
            },
            new Optional(new MoveToWards { Target = target }),
            new ChangeProperty
            {
                Type = PropertyType.Speed,
                Calc = CalcEnum.除,
                Value = ChargeSpeedFactor,
            },
            new Repeater(Engage(Strike()))
        );

    /// <summary>Runs a few steps, then appears behind its first enemy.</summary>
    public TreeTask Assassin() =>
        Hunting(
            new Optional(
                new SideBySide(new MoveToWards { Target = target }, new WaitTask(SecondsBeforeFlash))
                {
                    EndsWithFirst = true,
                }
            ),
            new Optional(new FlashToTarget { Target = target }),
            new PlayEffect { EffectPath = BattleEffects.Smoke },
            new Repeater(Engage(Strike()))
        );

    /// <summary>Fights like a soldier, and breaks off for its skill whenever that is ready.</summary>
    public TreeTask Hero(TreeTask attack, string skillEffect)
    {
        var castSeconds = variables.Bind<Shared<float>>("SkillSeconds");
        var cast = new Sequence(
            new SkillCondition { skillCD = castSeconds, skillNumbir = 1 },
            new SkillAttack
            {
                effectName = skillEffect,
                startEffectTime = (float)UnitClips.SkillFrame / UnitClips.FrameRate,
            },
            new Optional(new Sequence(new IsCasting(), new WaitTask(castSeconds))),
            Idle(),
            new DeleteSkillEffect { effectName = skillEffect }
        )
        {
            Aborts = Aborts.LowerPriority,
        };
        return Hunting(new Repeater(new Selector(cast, Engage(attack))));
    }

    /// <summary>Stands its ground, and alternates its slam and its sweep; the clips' events deal the blows.</summary>
    public TreeTask Boss()
    {
        var sweepSeconds = variables.Bind<Shared<float>>("SkillSeconds");
        return new Repeater(
            new Sequence(
                new IsBossAttack(),
                new BossAttack { AttackDuration = sweepSeconds },
                new WaitTask(UnitClips.HeavyAttackSeconds),
                new PlayAnimation { AnimationName = AnimationKey.Do_Skill },
                new WaitTask(sweepSeconds),
                Idle(),
                new WaitTask(BossRestSeconds)
            )
        );
    }

    /// <summary>Winds up, and burns whoever is in reach.</summary>
    public static TreeTask Statue()
    {
        const float WindUp = (float)UnitClips.HeavyStrikeFrame / UnitClips.FrameRate;
        return new Repeater(
            new Sequence(
                new IsBossAttack(),
                new PlayAnimation { AnimationName = AnimationKey.Do_Attack },
                new WaitTask(WindUp),
                new StatueAttack { effectName = BattleEffects.StatueBeam, handPoint = UnitParts.Effects },
                new WaitTask(UnitClips.HeavyAttackSeconds - WindUp),
                Idle()
            )
        );
    }

    public static TreeTask Idle() => new PlayAnimation { AnimationName = AnimationKey.Idle };

    public TreeTask Strike() => new CloseRangeAttack { Target = target, ActualAttackFrame = UnitClips.StrikeFrame };

    public TreeTask Shoot(string missile) =>
        new LongRangeAttack
        {
            Target = target,
            PrefabName = missile,
            ShootFrame = UnitClips.StrikeFrame,
            StartPoint = UnitClips.ShootPoint,
        };

    public TreeTask Hurl()
    {
        var shot = new ShotExplodeFlying
        {
            Target = target,
            AnimationName = AnimationKey.Do_Attack,
            ShotFrame = UnitClips.HeavyStrikeFrame,
            StartPoint = UnitClips.ShootPoint,
            PrefabName = BattleEffects.Boulder,
            EffectPath = BattleEffects.BoulderBlast,
            Range = new ExplodeRange(ExplodeShape.Sphere, BattleEffects.BoulderBlastRadius),
        };
        return new SideBySide(shot, new WaitTask(UnitClips.HeavyAttackSeconds)) { EndsWithFirst = true };
    }

    private Sequence Engage(TreeTask attack) => new(new MoveToWards { Target = target }, attack);

    /// <summary>Runs the steps in order while the search keeps the target current.</summary>
    private SideBySide Hunting(params TreeTask[] steps) =>
        new(
            new SearchTarget { Target = target },
            new Sequence([new WaitTask(0f) { Spread = LongestHesitation }, .. steps])
        );

    /// <summary>The first skill is let through even when nobody has asked for it, and is then not cast.</summary>
    private sealed class IsCasting : ConditionTask
    {
        protected override TreeStatus Tick() =>
            SuccessIf(SceneObject.Require<Soldier>().Animator?.IsPlaying(AnimationKey.Do_Skill) == true);
    }
}
