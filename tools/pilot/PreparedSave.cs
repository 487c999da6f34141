namespace Sevenfold.Pilot;

/// <summary>Writes a save ahead of a start, without the game's scenes.</summary>
internal static class PreparedSave
{
    /// <summary>A new save in which nothing is left to interrupt the player: no guide, no sign-in, no new day.</summary>
    public static UserDBManager Begin()
    {
        var save = UserDBManager.Instance;
        save.SetTutrialStep(TutorialVo.Rows.First(step => step.IsLast()).id);
        save.HasShowSigninBtn = save.HasShowGachaBtn = save.HasShowBoxBtn = save.HasShowFightFuBenBtn = true;
        save.HasShowTaskBtn = save.HasShowShopBtn = save.HasShowFightMapBtn = true;
        save.SetBattleGuide(true);
        save.IsGather = 1;
        save.GetSiginReward();
        save.SetOverFubenTime();
        return save;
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
