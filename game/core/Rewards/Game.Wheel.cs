namespace Sevenfold.Core;

// The lucky wheel's draw and its prizes.
public sealed partial class Game
{
    private const int MostDrawsWithoutHero = 9;

    public void DoGacha() => gachaUI.DoGacha(GetGachaRandomIndex());

    /// <summary>The slot drawn: by weight, except that a long run of bad luck ends on the hero card.</summary>
    public int GetGachaRandomIndex()
    {
        var tables = GameDateManager.Instance;
        int heroSlot = tables.GetHeroCardGachaIndex();
        if (Save.gachaAdd + tables.GetGachaVoByIndex(heroSlot)?.card_h > MostDrawsWithoutHero)
        {
            Save.ResetGachaAdd();
            return heroSlot;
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
    public void GetGacha(string id)
    {
        var prize = GachaVo.Data[id];
        var lines = GrantCurrencies(prize.gold, prize.diamond);
        if (prize.card_h > 0)
        {
            lines.Add(GetRandomHeroBoxVo(prize.card_h));
            Save.ResetGachaAdd();
        }
        else
        {
            Save.AddGachaAdd(1);
        }

        if (prize.card_s > 0)
            lines.Add(GetRandomSoliderBoxVo(prize.card_s));
        ShowGrant(lines);
    }
}
