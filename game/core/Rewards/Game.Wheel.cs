namespace Sevenfold.Core;

// The lucky wheel's draw and its prizes.
public sealed partial class Game
{
    private const int MostDrawsWithoutHero = 9;

    /// <summary>Within how many draws the hero card is certain; null for a wheel without one.</summary>
    public static int? DrawsUntilHero =>
        GachaVo.Rows.FirstOrDefault(row => row.card_h > 0) is { } hero
            ? Math.Max(0, MostDrawsWithoutHero + 1 - Save.gachaAdd - hero.card_h) + 1
            : null;

    public void DoGacha() => gachaUI.DoGacha(GetGachaRandomIndex());

    /// <summary>The slot drawn: by weight, except that a long run of bad luck ends on the hero card.</summary>
    public int GetGachaRandomIndex()
    {
        if (DrawsUntilHero == 1)
        {
            Save.ResetGachaAdd();
            return GameDateManager.Instance.GetHeroCardGachaIndex();
        }

        int roll = MathUtils.GetRandomFloor(0, GachaVo.Data.Values.Sum(row => row.weight));
        int slot = 0;
        foreach (var row in GachaVo.Data.Values)
        {
            if (row.weight >= roll)
                break;
            roll -= row.weight;
            slot++;
        }
        return slot;
    }

    /// <summary>Grants a slot's prize and lists it.</summary>
    public void GetGacha(string id) => ShowGachaPrize(GrantGacha(id));

    /// <summary>Grants a slot's prize, with nothing to see yet, and returns the lines that will show it.</summary>
    /// <remarks>A draw is settled the moment it is paid for, so that a run cut short by a crash still pays.</remarks>
    public List<GetBoxVo> GrantGacha(string id)
    {
        var prize = GachaVo.Data[id];
        var lines = GrantCurrencies(prize.gold, prize.diamond, isShownLater: true);
        if (prize.card_h > 0)
        {
            lines.Add(GetRandomHeroBoxVo(prize.card_h, chimes: false));
            Save.ResetGachaAdd();
        }
        else
        {
            Save.AddGachaAdd(1);
        }

        if (prize.card_s > 0)
            lines.Add(GetRandomSoliderBoxVo(prize.card_s, chimes: false));
        Save.SaveData();
        return lines;
    }

    /// <summary>Shows a prize that <see cref="GrantGacha"/> has already granted: its coins fly, the rest chimes, and its list opens.</summary>
    public void ShowGachaPrize(List<GetBoxVo> lines)
    {
        // The chime belongs to the wheel's stop, not to the press that paid for the draw.
        if (lines.Exists(line => line.type is not RewardType.Gold))
            Sound.PlaySound(SoundKey.Reward);
        if (lines.Find(line => line.type == RewardType.Gold) is { } gold)
        {
            FlyGold(gold.Value, isGold: false);
            // The coins count in gold that is already in the purse.
            flyShowValue -= gold.Value;
        }
        mainUI.RushGoldDiamond();
        rewardNorUI.ShowUI(lines);
    }
}
