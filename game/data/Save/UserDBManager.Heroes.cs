namespace Sevenfold.Data;

// Heroes: their levels, their cards and the line-up.
public sealed partial class UserDBManager
{
    private const string AutoSkillOn = "autoSkill";

    public int JoinLineupHeroNumber => UserDBKey.JoinLineupHeroNumber.Value;

    /// <summary>Whether heroes use their skills by themselves.</summary>
    public bool autoSkill => UserDBKey.autoSkill.Value == AutoSkillOn;

    /// <summary>Flips <see cref="autoSkill"/>.</summary>
    public void SetAutoSkill() => UserDBKey.autoSkill.Value = autoSkill ? DEFINE.STRING_EMPTY : AutoSkillOn;

    /// <summary>The ids of all hero cards.</summary>
    public List<string> CanBuyHeroList() => [.. GameDateManager.Instance.heroList];

    public bool HasHero(string id) => playerVo.heroCardBag.ContainsKey(id);

    public int GetHeroLevel(string id) => playerVo.GetHeroCaredVo(id)?.level ?? 1;

    /// <summary>The unit row with the stats of the player's hero at the level that it has reached.</summary>
    public SoldierVo GetHeroRow(string id) => GameDateManager.Instance.GetHeroRow(id, GetHeroLevel(id));

    /// <summary>The cards held for a hero.</summary>
    public int GetHeroPrice(string id) => playerVo.GetHeroCaredVo(id)?.price ?? 0;

    public void UnLockHero(string id) => playerVo.UnLockHero(id);

    public void AddHeroLevel(string id, int value)
    {
        AddTaskValue(TaskType.UpgradeHero, 1);
        AddAchievementValue(AchievementType.UpgradeHero, 1);
        playerVo.AddHeroLevel(id, value);
        SaveData();
    }

    public void AddHeroPrice(string id, int value) => playerVo.AddHeroPrice(id, value);

    public void ReduceHeroPrice(string id, int value) => playerVo.ReduceHeroPrice(id, value);

    public void AddHeroNumber(int value) => UserDBKey.JoinLineupHeroNumber.Add(value);

    public void RemoveHeroNumber(int value) => UserDBKey.JoinLineupHeroNumber.Subtract(value);
}
