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

    /// <summary>Moves the tag to just above the highest point that the owner's figure is drawn at, clear of its face.</summary>
    public void SetItemPos(Transform owner)
    {
        var camera = Camera.Main!;
        var feet = camera.WorldToScreen(owner.Position);
        float top = feet.Y;
        foreach (var part in owner.SceneObject.GetAllInChildren<MeshRenderer>())
        {
            if (part.Mesh is not { } mesh)
                continue;

            // A corner further from the camera is drawn higher, so every corner is looked at, not just the top's middle.
            var bounds = mesh.Bounds.Transformed(part.Transform.LocalToWorld);
            for (int corner = 0; corner < 8; corner++)
            {
                var point = new Vector3(
                    (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                );
                top = Math.Max(top, camera.WorldToScreen(point).Y);
            }
        }
        Rect.Position = feet with { Y = top, Z = 0 };
    }
}
