namespace Sevenfold.Core;

// Treasure chests.
public sealed partial class Game
{
    /// <summary>The points that fill the chest of the result screen.</summary>
    public const int SettlementChestPoints = 100;
    public const int SettlementChestPointsPerWin = 10;

    private const string GoldNamePicture = "Texture/UI/txt_jinbi";
    private const string WoodNamePicture = "Texture/UI/txt_mucai";

    /// <summary>Rolls and grants a chest, and shows what it held.</summary>
    public void OpenBox(string boxId)
    {
        var box = BoxVo.Data[boxId];
        int gold = MathUtils.GetRandomFloor(box.min_gold, box.max_gold);
        int wood = MathUtils.GetRandomFloor(box.min_wood, box.max_wood);
        Save.AddGold(gold);
        Save.AddWood(wood);
        List<GetBoxVo> lines =
        [
            Line("gold", RewardType.Gold, gold, GoldNamePicture),
            Line("wood", RewardType.Wood, wood, WoodNamePicture),
            .. RollCards(box.solider_min, box.solider_max, box.solider_ratio, value => GetRandomSoliderBoxVo(value)),
            .. RollCards(box.hero_min, box.hero_max, box.hero_ratio, value => GetRandomHeroBoxVo(value)),
        ];
        Save.SaveData();
        getboxUI.ShowUI(lines, boxId);
    }

    public void GetMainBox()
    {
        Save.ResetGameMainBox();
        OpenBox(GetBoxType.MainBox);
    }

    public void ShowSelttleBoxFull()
    {
        OpenBox(GetBoxType.BattleBox);
        Save.ReduceSettlementBox(SettlementChestPoints);
    }

    /// <summary>The first <paramref name="certain"/> cards always come; each further one wins a roll of 0 to 99 at or under the ratio.</summary>
    private static IEnumerable<GetBoxVo> RollCards(int certain, int most, int ratio, Func<int, GetBoxVo> grant)
    {
        for (int i = 0; i < Math.Max(certain, most); i++)
        {
            if (i < certain || Rng.Range(0, 100) <= ratio)
                yield return grant(1);
        }
    }
}
