namespace Sevenfold.Pilot;

/// <summary>Writes a save ahead of a start, without the game's scenes.</summary>
internal static class PreparedSave
{
    /// <summary>A new save in which nothing is left to interrupt the player: no guide, no sign-in, no new day.</summary>
    public static UserDBManager Begin()
    {
        var save = UserDBManager.Instance;
        save.SetTutrialStep(TutorialVo.Rows.First(step => step.IsLast()).id);
        SetGuidesSeen(save, true);
        save.IsGather = 1;
        save.GetSiginReward();
        save.SetOverFubenTime();
        return save;
    }

    /// <summary>Says whether the hub has pointed out its buttons.</summary>
    public static void SetGuidesSeen(UserDBManager save, bool seen)
    {
        save.HasShowSigninBtn = save.HasShowGachaBtn = save.HasShowBoxBtn = save.HasShowFightFuBenBtn = seen;
        save.HasShowTaskBtn = save.HasShowShopBtn = save.HasShowFightMapBtn = seen;
        save.SetBattleGuide(seen);
    }

    public static void SetBoard(UserDBManager save, (string Cell, string Card)[] board)
    {
        var cells = save.playerVo.soldierCards;
        cells.Clear();
        for (int index = 0; index < DEFINE.CellCount; index++)
            cells[DEFINE.CellName(index)] = DEFINE.STRING_EMPTY;
        foreach (var (cell, card) in board)
            cells[cell] = card;
    }
}
