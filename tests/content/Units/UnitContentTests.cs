/*
 * Checks the unit templates in the game's content: which clips the fighters own, how long those
 * clips run, and that footmen of both sides share a mesh. The kinds come from UnitContent's lists,
 * so a kind added to a list is tested without a change here. Each test case gets its own host,
 * built before its body runs and disposed after it.
 */
namespace Sevenfold.Content.Tests;

public sealed class UnitContentTests : IDisposable
{
    private readonly HeadlessHost host = new(GameContent.CreateLibrary());

    public static TheoryData<string> Footmen => [.. UnitContent.Footmen];

    public static TheoryData<string> Fighters => [.. UnitContent.Troops, .. UnitContent.Heroes, .. UnitContent.Lair];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Fighters))]
    public void A_fighter_has_the_clips_that_its_tree_plays_and_its_blows_end_as_they_begin(string kind)
    {
        var clips = Template(kind).GetInChildren<Animator>(includeInactive: true)!.Animations!;
        // The two flags are independent: a hero has a skill yet swings at the ordinary speed,
        // while a lair kind is held to the heavy length.
        bool isHeavy = kind == "toushiche" || UnitContent.Lair.Contains(kind);
        bool hasSkill = kind == "boss" || UnitContent.Heroes.Contains(kind);

        Assert.True(clips.Require(AnimationKey.Idle).Loops && clips.Require(AnimationKey.Move).Loops);
        Assert.InRange(clips.Require(AnimationKey.Do_Dead).Length, 0.5f, 2);
        AssertBlow(AnimationKey.Do_Attack, isHeavy ? UnitClips.HeavyAttackSeconds : UnitClips.AttackSeconds);
        if (hasSkill)
            AssertBlow(AnimationKey.Do_Skill, UnitClips.SkillSeconds);

        void AssertBlow(string name, float seconds)
        {
            var clip = clips.Require(name);
            Assert.Equal(seconds, clip.Length);
            // Bones are compared pair by pair, and a gap of over 0.001 between the poses at 0 and
            // 1 fails.
            Assert.All(PlacesAt(clip, 0).Zip(PlacesAt(clip, 1)), bone =>
                Assert.InRange(Vector3.Distance(bone.First, bone.Second), 0, 0.001f)
            );
        }

        // The point (1, 1, 1) is carried along rather than the origin, which would stay put when a
        // bone only turns. ToArray copies the bones at once, so the second pose cannot overwrite
        // the first.
        IEnumerable<Vector3> PlacesAt(BoneClip clip, float time) =>
            clips.BonesAt(clips.PoseAt(clip, time)).ToArray().Select(bone => Vector3.Transform(Vector3.One, bone));
    }

    [Theory]
    [MemberData(nameof(Footmen))]
    public void Common_soldiers_of_both_sides_share_one_light_mesh(string kind)
    {
        var (ours, theirs) = (Skin(Template(kind)), Skin(Template(EnemyCodes.Side + kind)));

        // Compared by reference: two equal copies of the mesh would fail.
        Assert.Same(ours.Mesh, theirs.Mesh);
        Assert.Equal((Palette.Player, Palette.Enemy), (ours.Tint, theirs.Tint));
        Assert.InRange(ours.Mesh!.TriangleCount, 1, 280);
    }

    private static SceneObject Template(string kind) => Assets.Load<SceneObject>(UnitContent.Folder + kind)!;

    private static MeshRenderer Skin(SceneObject unit) => unit.GetInChildren<MeshRenderer>(includeInactive: true)!;
}
