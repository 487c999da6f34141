using System.Collections;

namespace Sevenfold.Screens;

/// <summary>The HUD of a timed level, which ends the battle when its time has run out. Hiding it stops the count.</summary>
public sealed class GameCountDownUI : ScreenPart
{
    public Picture CountDownImg = null!;
    public Label TimeTxt = null!;

    public void ShowUI()
    {
        SetActive(true);
        StartRoutine(CountDown(game.CurrentLevel.LevelValue));
    }

    private IEnumerator CountDown(float seconds)
    {
        for (float left = seconds; left > 0; )
        {
            left -= Time.DeltaTime;
            CountDownImg.FillAmount = left / seconds;
            TimeTxt.ShowNumber((int)left);
            yield return null;
        }

        Message.defaultEvent.Post(BattleMessages.GameEnd);
        game.DoSettlement();
        SetActive(false);
    }
}
