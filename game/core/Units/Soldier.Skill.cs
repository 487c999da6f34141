namespace Sevenfold.Core;

// The skill timer, and the widgets of the battle screen that follow the unit.
public partial class Soldier
{
    public HeroInfoItem? heroInfoItem;
    public BtnHeroItem? btnHeroItem;

    /// <summary>Seconds on the skill timer.</summary>
    public float skill_run;

    /// <summary>Whether the skill timer runs.</summary>
    public bool IsStast;

    /// <summary>Whether the skill button is yet to be offered for the coming use.</summary>
    public bool IsShowBtn = true;

    public void SetBtnskill(BtnHeroItem btn) => btnHeroItem = btn;

    public void SetSkillBtn(bool show)
    {
        if (btnHeroItem is { Exists: true } button && button.SceneObject.ActiveInHierarchy != show)
            button.SetActive(show);
    }

    public void RemoveHeroInfo()
    {
        if (heroInfoItem is not null)
            PerfabManager.Instance.RemoveHeroInfo(heroInfoItem);
        heroInfoItem = null;
        SetSkillBtn(false);
    }

    public void RushHpInfo() => RushBossHpInfo(Hp);

    public void RushBossHpInfo(int hp) => heroInfoItem?.SetHpBar(hp);

    public void RushPosInfo() => heroInfoItem?.SetItemPos(Transform);

    public void RushSkillInfo()
    {
        heroInfoItem?.SetSkillBar(skill_run);
        if (!IsShowBtn || skill is null || skill_run < skill.attack_cd || UserDBManager.Instance.autoSkill)
            return;

        SetSkillBtn(true);
        IsShowBtn = false;
    }

    protected override void Update()
    {
        if (ClearedAway())
            return;

        RushPosInfo();
        // A skill does not charge while its owner is paused or dead.
        if (!IsStast || !BehaviourTree.Enabled)
            return;

        skill_run += Time.DeltaTime;
        RushSkillInfo();
    }
}
