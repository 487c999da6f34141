/*
 * Links one skill button to one hero. GameUI calls InitItem for each hero in the player's list,
 * and the hero receives the button in return through SetBtnskill. A press reaches DoSkillClick,
 * which needs a target before it lets the skill go.
 */
namespace Sevenfold.Screens;

/// <summary>The button with which the player casts a hero's skill by hand.</summary>
public sealed class BtnHeroItem : ScreenPart
{
    public Picture imgSkillBar = null!;
    public Picture imgSkillIcon = null!;
    public BtnClick btn = null!;

    /// <summary>
    /// Divisor for SetSkillBar: with a cooldown of 8, a current value of 2 fills 1 - 2/8 = 0.75 of
    /// the bar.
    /// </summary>
    private float skillCd;
    private Soldier? soldier;

    public void InitItem(Soldier soldier)
    {
        this.soldier = soldier;
        skillCd = SkillVo.Data[soldier.SoldierData.active_skill].attack_cd;
        imgSkillIcon.Sprite = GameUtils.GetSprite(soldier.SoldierData.icon_hero_skill);
        imgSkillBar.SetActive(false);
        soldier.SetBtnskill(this);
    }

    public void DoSkillClick()
    {
        // Comparing with true also covers a button that has no soldier yet, where the call yields
        // null.
        if (soldier?.IsAttackTarget(false) != true)
        {
            Report.Info("距离不足");
            return;
        }

        game.gameUI.IsSkill = true;
        Report.Info("播放技能");
        soldier.SetSkillBtn(false);
    }

    /// <summary>Shows the share of the cooldown that is left.</summary>
    public void SetSkillBar(float current) => imgSkillBar.FillAmount = Maths.Clamp01(1 - current / skillCd);

    protected override void FirstFrame() => btn.AddListener(DoSkillClick);
}
