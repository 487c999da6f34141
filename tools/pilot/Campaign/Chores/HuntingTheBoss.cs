namespace Sevenfold.Pilot;

/// <summary>Takes the one challenge of the boss's period that asks for no video.</summary>
internal sealed class HuntingTheBoss(Guide guide, Army army) : Chore(guide)
{
    /// <summary>The main line's first boss shows that the army is up to it.</summary>
    private const int FromLevel = 11;

    public override bool IsDue => Save.gameLevel >= FromLevel && Save.BossChallengeNumber == DEFINE.BossNumber;

    public override void Do()
    {
        Guide.GoToCastle();
        Guide.Press(Hub.BossBtn);
        Guide.Travel(Game.bossUI.btnFight);
        army.Fight();
    }
}
