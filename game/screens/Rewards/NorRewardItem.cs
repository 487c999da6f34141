/*
 * Extends the shared row with a picture of the goods' name and the level stars of soldier cards.
 */
namespace Sevenfold.Screens;

/// <summary>A row of the plain reward list, which also names its goods.</summary>
public sealed class NorRewardItem : RewardRow
{
    public Picture imgName = null!;
    public LevelStars stars = null!;

    public override void ResetUI(GetBoxVo boxVo)
    {
        base.ResetUI(boxVo);
        // The card is looked up only for soldiers, so other ids need no entry there; they pass 0
        // instead.
        stars.Show(boxVo.type == RewardType.Solider ? CardVo.Data[boxVo.id].level : 0, "-");
        imgName.Sprite = boxVo.type switch
        {
            RewardType.Gold => GameUtils.GetSprite("Texture/UI/txt_jinbi"),
            RewardType.Diamons => GameUtils.GetSprite("Texture/UI/txt_zuanshi"),
            RewardType.Solider or RewardType.Hero => NamePicture(boxVo.id),
            _ => imgName.Sprite,
        };
    }
}
