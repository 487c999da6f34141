namespace Sevenfold.Data;

/// <summary>A holder of table rows as plain lists.</summary>
public sealed class GameDate
{
    public List<SoldierVo> soldier_data = [];
    public List<BulletVo> bullet_data = [];
    public List<CardVo> card_data = [];
    public List<SkillVo> skill_data = [];
    public List<UpgradeVo> upgrade_data = [];
    public List<LevelConfigVo> level_config_data = [];
    public List<SoundVo> sound_data = [];
    public List<TaskVo> task_data = [];
    public List<ShopVo> shop_data = [];
    public List<RewardVo> reward_data = [];
    public List<BoxVo> box_data = [];
    public List<SiginVo> sigin_data = [];
    public List<GachaVo> gacha_data = [];
    public List<TutorialVo> tutorial_data = [];
    public List<AttackPower> attack_power = [];
    public List<UpCastle> main_castle = [];
    public List<Tips> tips_info = [];
    public List<Dungeon> Dungeon_info = [];
}

/// <summary>A record without members.</summary>
public class VO;

/// <summary>A loader of JSON files by name, which loads nothing: <see cref="GameDateManager"/> does that work.</summary>
public sealed class JsonManager : Utils.Singleton<JsonManager>
{
    public void LoadJson(string name, Action<string>? cb) { }
}
