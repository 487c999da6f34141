namespace Sevenfold.Screens;

/// <summary>The HUD over a running battle: both sides' HP, the pause, and the hero's skill.</summary>
public sealed class GameUI : ScreenPart
{
    public MyBar enemyBar = null!;
    public MyBar playerBar = null!;
    public Label txtLeftR = null!;
    public Label txtLeftB = null!;
    public Label txtLevel = null!;

    /// <summary>The caption of the level number.</summary>
    public Label Level = null!;

    /// <summary>Stands in for the level in a map battle.</summary>
    public Picture LevelIcon = null!;
    public BtnClick btnPause = null!;
    public Picture imgPause = null!;
    public BtnClick btnGoon = null!;
    public BtnClick btnBack = null!;

    /// <summary>The face of the auto-skill switch while it is on.</summary>
    public BtnClick btnSkillAuto = null!;

    /// <summary>Its face while it is off.</summary>
    public BtnClick btnSkillDo = null!;
    public SceneObject skillList = null!;

    private readonly List<BtnHeroItem> btnHeroItem = [];
    private (int Left, int Total) shownPlayer = (-1, -1);
    private (int Left, int Total) shownEnemy = (-1, -1);

    /// <summary>A hero may cast its skill now.</summary>
    public bool IsSkill { get; set; }

    public void ShowUI()
    {
        Show();
        imgPause.SetActive(false);
        btnPause.SetActive(Tutorial.isFinish);
        BuildSkillButtons();
        ShowChangeSkillBtn();
    }

    public void SetLevel(int level, GateType gateType)
    {
        if (gateType is not (GateType.Main or GateType.FuBen or GateType.Map))
            return;

        bool numbered = gateType != GateType.Map;
        LevelIcon.SetActive(!numbered);
        Level.Text = numbered ? Tips.Text(Tip.Level) : "";
        txtLevel.Text = numbered ? level.ToText() : "";
    }

    /// <summary>Shows the HP left to the player (B) and to the enemy (R).</summary>
    public void RushInfo(int gold, int leftB, int totalB, int leftR, int totalR)
    {
        ShowSide(playerBar, txtLeftB, (leftB, totalB), ref shownPlayer);
        ShowSide(enemyBar, txtLeftR, (leftR, totalR), ref shownEnemy);
    }

    public void ShowChangeSkillBtn()
    {
        IsSkill = Save.autoSkill;
        btnSkillAuto.SetActive(IsSkill);
        btnSkillDo.SetActive(!IsSkill);
    }

    public void ChangeSkillAuto()
    {
        Save.SetAutoSkill();
        ShowChangeSkillBtn();
    }

    public void PauseClick()
    {
        imgPause.SetActive(true);
        game.PauseGame();
    }

    public void GoonClick()
    {
        game.ResumeGame();
        imgPause.SetActive(false);
    }

    /// <summary>Leaves the battle without a result.</summary>
    public void BackClick()
    {
        if (game.GateType == GateType.Map)
        {
            game.mapBattleOverUI.OnBack();
            Hide();
        }
        else
        {
            game.ReturnToCastle();
            game.ClearEnemy();
        }

        game.mainUI.ShowAdventureButtons();
        Save.OnGameFinish();
        Save.OnGameAchievementFinish();
        game.GameOnInit();
        game.ControlShow();
        game.ClearEffect();
        SoundManager.Instance.StopSound(SoundKey.Fight1);
    }

    protected override void FirstFrame()
    {
        btnPause.AddListener(PauseClick);
        btnGoon.AddListener(GoonClick);
        btnBack.AddListener(BackClick);
        btnSkillAuto.AddListener(ChangeSkillAuto);
        btnSkillDo.AddListener(ChangeSkillAuto);
    }

    // Called every frame, so the texts are made only when the figures have changed.
    private static void ShowSide(MyBar bar, Label label, (int Left, int Total) hp, ref (int, int) shown)
    {
        if (hp == shown)
            return;

        shown = hp;
        label.Text = Money(hp.Left);
        bar.SetBar(hp.Left, hp.Total, useShort: true);
    }

    private void BuildSkillButtons()
    {
        foreach (var button in btnHeroItem)
        {
            PerfabManager.Instance.RemoveBtnHeroSkill(button);
            button.Transform.SetParent(Transform, keepWorldPose: false);
        }
        btnHeroItem.Clear();

        foreach (
            var hero in ActorManager
                .Instance.GetList(isPlayer: true)
                .Where(unit => unit.SoldierData.type == SoldierType.Hero)
        )
        {
            var button = PerfabManager.Instance.GetBtnHeroSkill();
            button.InitItem(hero);
            button.Transform.SetParent(skillList.Transform, keepWorldPose: false);
            // The hero shows it when its skill is ready.
            button.SetActive(false);
            btnHeroItem.Add(button);
        }
    }
}
