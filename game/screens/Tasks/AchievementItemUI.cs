/*
 * Fills an achievement row from its table entry and the saved state and count, through the display
 * helpers inherited from GoalItem; a claim passes on the id kept by the last ResetItem.
 */
namespace Sevenfold.Screens;

/// <summary>The row of one chain of achievements, at the step that the player has reached.</summary>
public sealed class AchievementItemUI : GoalItem
{
    public Picture Icon = null!;
    public Label txtWood = null!;

    public string AchievementId { get; private set; } = DEFINE.STRING_EMPTY;

    public AchievementVo taskVo => AchievementVo.Data[AchievementId];

    public void ResetItem(string _achievementId)
    {
        // Set first, because taskVo looks its entry up by this id at each read.
        AchievementId = _achievementId;
        Icon.Sprite = GameUtils.GetSprite(taskVo.icon_path);
        txtWood.Text = Money(taskVo.wood);
        ShowGoal(Tables.GetAchievementInfo(AchievementId), taskVo.gold, taskVo.diamond);
        ShowProgress(Save.GetAchievementState(AchievementId), Save.GetAchievementValue(AchievementId), taskVo.value);
    }

    public override void onGetClick() => game.GetAchievement(AchievementId);
}
