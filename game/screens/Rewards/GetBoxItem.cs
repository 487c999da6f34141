/*
 * Extends the shared reward row with a wood picture and a mark for heroes whose level in the save
 * is still 0.
 */
namespace Sevenfold.Screens;

/// <summary>One of the things that a chest held.</summary>
public sealed class GetBoxItem : RewardRow
{
    public Picture imgWood = null!;
    public Picture imgNew = null!;

    public override void ResetUI(GetBoxVo boxVo)
    {
        base.ResetUI(boxVo);
        imgWood.SetActive(boxVo.type == RewardType.Wood);
        imgNew.SetActive(boxVo.type == RewardType.Hero && Save.GetHeroLevel(boxVo.id) == 0);
    }
}
