using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>One troop of the book, whose hit points and attack each grow by a step for a video.</summary>
public sealed class SoldierItem : ScreenPart
{
    public Picture imgModel = null!;
    public Picture imgSkill = null!;
    public Label txtName = null!;
    public Label txtHp = null!;
    public Label txtAttack = null!;
    public BtnClick btnAddHp = null!;
    public BtnClick btnAddAttack = null!;
    public Label txtHpPercent = null!;
    public Label txtAttackPercent = null!;

    public string SoldierId { get; private set; } = DEFINE.STRING_EMPTY;

    private SoldierBookVo soldierBookVo => SoldierBookVo.Data[SoldierId];

    public void ResetItem(string soldierId)
    {
        SoldierId = soldierId;
        RefreshInfo();
        imgModel.Sprite = GameUtils.GetSprite(soldierBookVo.SoldierIcon);
        imgSkill.Sprite = GameUtils.GetSprite(soldierBookVo.SkillIcon);
        txtName.Text = Tips.Text(int.Parse(soldierBookVo.Name, CultureInfo.InvariantCulture));
    }

    public void RefreshInfo()
    {
        txtHp.Text = Percent(Bonus(Save.playerVo.SoldierHP, soldierBookVo.HPUp));
        txtAttack.Text = Percent(Bonus(Save.playerVo.SoldierAttack, soldierBookVo.AttackUp));
        txtHpPercent.Text = Percent(soldierBookVo.HPUp);
        txtAttackPercent.Text = Percent(soldierBookVo.AttackUp);
    }

    public void OnAddHp() =>
        Ads.ShowVideo(
            () => Raise(Save.playerVo.SoldierHP, soldierBookVo.HPUp, "增加生命值", ("value", "hp")),
            "soldier_add_hp"
        );

    public void OnAddAttack() =>
        Ads.ShowVideo(
            () => Raise(Save.playerVo.SoldierAttack, soldierBookVo.AttackUp, "增加攻击力", ("where", "attack")),
            "soldier_add_attack"
        );

    protected override void Created()
    {
        btnAddHp.AddListener(OnAddHp);
        btnAddAttack.AddListener(OnAddAttack);
    }

    // A sum of steps can fall a hair short of its whole percent, which the cut alone would lose.
    private static string Percent(float share) => $"+{(int)MathF.Round(share * 100, 1)}%";

    /// <summary>The troop's bonus. The first step is a gift, made when the row is first shown.</summary>
    private float Bonus(Dictionary<string, float> bonuses, float step)
    {
        if (bonuses.TryAdd(SoldierId, step))
            Save.SaveData();
        return bonuses[SoldierId];
    }

    private void Raise(Dictionary<string, float> bonuses, float step, string logLine, (string, string) stat)
    {
        bonuses[SoldierId] += step;
        Save.SaveData();
        Report.Info(logLine);
        RefreshInfo();
        game.CountWatchedVideo();
        Analytics.LogEvent("SoldierUpgrade", ("who", soldierBookVo.CardId), stat);
    }
}
