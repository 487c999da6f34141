/*
 * Fills the library with one behaviour tree per name, plus the variables that hold the animation
 * names. Register hands over factories rather than finished trees: UnitTrees puts a tree together
 * when its TreeAsset calls the build function with a set of variables. The name given to Add ends
 * the path, so "melee" is found at BehaviorTrees/melee.
 */
namespace Sevenfold.Content;

/// <summary>Registers the behaviour trees that the unit rows name, and the animation names that they share.</summary>
public static class TreeContent
{
    internal static void Register(ResourceLibrary library)
    {
        library.Add(TreeVariables.GlobalsPath, AnimationNames);
        Add("melee", trees => trees.Fighter(trees.Strike()));
        Add("charge", trees => trees.Charger());
        Add("flash", trees => trees.Assassin());
        Add("arrow", trees => trees.Fighter(trees.Shoot(BattleEffects.Arrow)));
        Add("spell", trees => trees.Fighter(trees.Shoot(BattleEffects.Fireball)));
        Add("breath", trees => trees.Fighter(trees.Shoot(BattleEffects.DragonFire)));
        Add("siege", trees => trees.Fighter(trees.Hurl()));
        // The first argument is the attack repeated between casts, the second the effect that the
        // skill plays and then deletes.
        Add("hero", trees => trees.Hero(trees.Strike(), BattleEffects.Whirlwind));
        Add("hero_tide", trees => trees.Hero(trees.Strike(), BattleEffects.TidalWave));
        Add("hero_storm", trees => trees.Hero(trees.Shoot(BattleEffects.Lightning), BattleEffects.Thunderstorm));
        Add("hero_light", trees => trees.Hero(trees.Strike(), BattleEffects.HolyLight));
        Add("boss", trees => trees.Boss());
        // Statue and Idle are static and ignore the UnitTrees, though Add still makes one, which
        // binds Target.
        Add("statue", _ => UnitTrees.Statue());
        Add("prop", _ => UnitTrees.Idle());

        void Add(string name, Func<UnitTrees, TreeTask> build) =>
            library.Add($"BehaviorTrees/{name}", () => new TreeAsset(variables => build(new UnitTrees(variables))));
    }

    private static TreeVariables AnimationNames() =>
        new TreeVariables()
            .Set(AnimationGlobals.Idle, AnimationKey.Idle)
            .Set(AnimationGlobals.Move, AnimationKey.Move)
            .Set(AnimationGlobals.Attack, AnimationKey.Do_Attack)
            .Set(AnimationGlobals.Skill, AnimationKey.Do_Skill)
            .Set(AnimationGlobals.Dead, AnimationKey.Do_Dead);
}
