namespace Sevenfold.Core;

// The goods that every grant is made of. Each is in the save before its line is shown.
public sealed partial class Game
{
    /// <summary>Grants <paramref name="value"/> cards of one random kind of soldier.</summary>
    /// <param name="chimes">Whether the reward sounds now; a grant that is shown later sounds when it is shown.</param>
    public GetBoxVo GetRandomSoliderBoxVo(int value, bool chimes = true)
    {
        string cardId = Save.CanBuySoldierCardList().GetRandomItem();

        // Once the board has taken a card, the rest wait for its cells rather than going to the barracks.
        bool boardHadRoom = HasFreeCell;
        for (int i = 0; i < value; i++)
        {
            if (boardHadRoom && !HasFreeCell)
                Save.AddSoldierStore(cardId);
            else if (!TryStoreCard(cardId))
                break;
        }

        if (chimes)
            Sound.PlaySound(SoundKey.Reward);
        Save.SaveData();
        return CardLine(cardId, RewardType.Solider, value);
    }

    /// <summary>Grants <paramref name="value"/> cards of one random hero. The caller saves.</summary>
    /// <param name="chimes">Whether the reward sounds now; a grant that is shown later sounds when it is shown.</param>
    public GetBoxVo GetRandomHeroBoxVo(int value, bool chimes = true)
    {
        string heroId = Save.CanBuyHeroList().GetRandomItem();
        for (int i = 0; i < value; i++)
        {
            if (Save.HasHero(heroId))
                Save.AddHeroPrice(heroId, 1);
            else
                Save.UnLockHero(heroId);
        }

        if (chimes)
            Sound.PlaySound(SoundKey.Reward);
        return CardLine(heroId, RewardType.Hero, value);
    }

    /// <summary>One of the three chests of the daily tasks: 0 a soldier card, 1 diamonds, 2 a hero card.</summary>
    public void GetTaskGift(int type)
    {
        const int GiftDiamonds = 25;
        List<GetBoxVo> lines = type switch
        {
            0 => [GetRandomSoliderBoxVo(1)],
            1 => GrantCurrencies(gold: 0, GiftDiamonds),
            2 => [GetRandomHeroBoxVo(1)],
            _ => [],
        };
        ShowGrant(lines);
        taskUI.ResetUI();
    }

    public void GetTask(string taskId)
    {
        Save.GetTask(taskId);
        taskUI.ResetUI();
    }

    public void GetAchievement(string achievementId)
    {
        Save.GetAchievement(achievementId);
        taskUI.ResetUI();
    }

    /// <summary>Counts a rewarded video that paid out, for the daily task and the achievement.</summary>
    public void CountWatchedVideo()
    {
        Save.AddAchievementValue(AchievementType.Video, 1);
        Save.AddTaskValue(TaskType.Video, 1);
    }

    /// <summary>The table's rows for a day of the sign-in week; the last day brings the extra row too.</summary>
    public static List<SiginVo> SignInRows(int day) =>
        [.. SiginVo.Rows.Skip(day).Take(day == UserDBManager.SignInDays - 1 ? 2 : 1)];

    public void GetSiginReward(bool isDouble)
    {
        ShowGrant([.. SignInRows(Save.siginindex).SelectMany(row => GetSiginRewardList(row, isDouble))]);
        Save.GetSiginReward();
    }

    public List<GetBoxVo> GetSiginRewardList(SiginVo siginVo, bool isDouble)
    {
        int times = isDouble ? 2 : 1;
        var lines = GrantCurrencies(siginVo.gold * times, siginVo.diamond * times);
        for (int i = 0; i < siginVo.card_h; i++)
            lines.Add(GetRandomHeroBoxVo(times));
        for (int i = 0; i < siginVo.card_s; i++)
            lines.Add(GetRandomSoliderBoxVo(times));
        return lines;
    }

    /// <summary>Grants a shop offer and takes its diamonds. A gold pack's own row takes the price instead.</summary>
    public void GetShopReward(string id, string type) => GrantOffer(id, type, charge: type != ShopType.Gold);

    public void GetFreeShopReward(string id, string type) => GrantOffer(id, type, charge: false);

    /// <summary>A line for a reward list; it grants nothing.</summary>
    public static GetBoxVo Line(string id, int type, int value, string name = DEFINE.STRING_EMPTY) =>
        new()
        {
            id = id,
            name = name,
            type = type,
            Value = value,
        };

    private static GetBoxVo CardLine(string cardId, int type, int value) =>
        Line(cardId, type, value, SoldierVo.Data[CardVo.Data[cardId].hero_id].name_icon);

    private void GrantOffer(string id, string type, bool charge)
    {
        if (RewardVo.GetById(id) is { } offer)
        {
            if (type == ShopType.Box)
                OpenBox(offer.box_id);
            else if (type == ShopType.Daliy)
                Save.GetShopDaliy();

            if (charge)
                Save.ReduceDiamond(offer.diamond_cost);
            GrantCurrencies(offer.gold + offer.other_gold, offer.diamond);
            Save.AddFreeCard(offer.free_card);
            Save.SaveData();
        }
        shopUI.ResetAll();
    }

    /// <param name="isShownLater">Whether the grant is shown later, and its coins fly and its diamonds chime then.</param>
    private List<GetBoxVo> GrantCurrencies(int gold, int diamonds, bool isShownLater = false)
    {
        List<GetBoxVo> lines = [];
        if (gold > 0)
        {
            if (!isShownLater)
                FlyGold(gold, isGold: false);
            Save.AddGold(gold);
            lines.Add(Line("gold", RewardType.Gold, gold));
        }
        if (diamonds > 0)
        {
            Save.AddDiamond(diamonds, chimes: !isShownLater);
            lines.Add(Line("diamon", RewardType.Diamons, diamonds));
        }
        return lines;
    }

    private void ShowGrant(List<GetBoxVo> lines)
    {
        Save.SaveData();
        rewardNorUI.ShowUI(lines);
    }
}
