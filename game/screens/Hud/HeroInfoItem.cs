namespace Sevenfold.Screens;

/// <summary>A tag with HP and skill bars, made to follow a hero over the screen.</summary>
public sealed class HeroInfoItem : UiComponent
{
    private const float BossScale = 1.2f;

    public Picture imgHpBar = null!;
    public Picture imgSkillBar = null!;
    public Picture imgIcon = null!;

    private float skillCd;
    private float totalHp;

    public void InitItem(string heroId, bool isBlue)
    {
        var row = SoldierVo.Data[heroId];
        bool isBoss = row.type == SoldierType.Boss;
        string sideBar = isBlue ? "Texture/UI/hero_hp_b" : "Texture/UI/hero_hp_r";
        (skillCd, totalHp) = (SkillVo.Data[row.active_skill].attack_cd, row.hp);
        imgIcon.Sprite = GameUtils.GetSprite(row.icon_hero_bar);
        imgHpBar.Sprite = GameUtils.GetSprite(isBoss ? "Texture/UI/icon_hp_boss" : sideBar);
        Rect.LocalScale = new Vector3(isBoss ? BossScale : 1);
        SetHpBar(totalHp);
        SetSkillBar(0);
    }

    public void SetHpBar(float current) => imgHpBar.FillAmount = Maths.Clamp01(current / totalHp);

    public void SetSkillBar(float current) => imgSkillBar.FillAmount = Maths.Clamp01(current / skillCd);

    public void SetItemPos(Transform owner) => Rect.Position = Camera.Main!.WorldToScreen(owner.Position);
}
