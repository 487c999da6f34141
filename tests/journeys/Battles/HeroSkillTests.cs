/*
 * Checks that with automatic casting off a charged hero skill holds until the player taps its
 * button or the automatic switch.
 */
namespace Sevenfold.Journeys;

public sealed class HeroSkillTests
{
    [Theory]
    [InlineData("btnHeroSkillItem")]
    [InlineData("btnSkillDo")]
    public void A_charged_skill_waits_for_its_button_or_for_the_switch_to_automatic(string control)
    {
        using var player = Player.With([("gezi_3", "jiansheng_1")], edit: save =>
        {
            if (save.autoSkill)
                save.SetAutoSkill();
        });
        player.OpenLineUp();
        // Keeps both sides alive through the wait, so that the fight cannot end before the skill
        // is charged.
        foreach (var unit in ActorManager.Instance.playerList.Concat(ActorManager.Instance.enemyList))
            unit.Hp = 1_000_000;
        var hero = ActorManager.Instance.playerList.Single();
        float cooldown = SkillVo.Data[hero.SoldierData.active_skill].attack_cd;
        player.Tap("btnBattle");
        player.WaitUntil(() => player.Sees("btnHeroSkillItem"), 60);
        player.Wait(2);
        // The counter has run past the cooldown, so the skill was ready and still held back.
        // Falling below 1 after the tap shows that it was cast.
        Assert.True(hero.skill_run > cooldown);

        player.Tap(control);
        player.Wait(0.5f);

        Assert.True(hero.skill_run < 1);
        Assert.False(player.Sees("btnHeroSkillItem"));
    }
}
