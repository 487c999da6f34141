using System.Collections;

namespace Sevenfold.Screens;

// The currencies granted, and the chest that wins fill.
public sealed partial class SettlementUI
{
    private const float totalTime = 2;

    public Label txtGoldNum = null!;
    public Label txtWoodNum = null!;
    public Label txtDiamondNum = null!;

    /// <summary>On the Double button, what the player ends with who watches its video.</summary>
    public DoubleAmounts doubleAmounts = null!;
    public MyBar barBox = null!;
    public Picture imgBox = null!;

    /// <summary>What the video grants once more.</summary>
    private LevelSpoils doubled;

    private void GrantSpoils()
    {
        var type = win ? game.LevelType : LevelType.Normal;
        var spoils = win
            ? LevelSpoils.ForWin(
                game.CurrentLevel,
                type,
                Context.GetApplicationContext().Get<int>(PropEntity.BattleValueKey)
            )
            : LevelSpoils.ForLoss(game.CurrentLevel, ActorManager.Instance.GetAliveHp(isBlue: false), game.enemyTotal);
        spoils.Grant();
        doubled = spoils.MainPart(type);
        bool inFull = win && game.IsTimedLevel;

        txtGoldNum.Text = Gain(spoils.Gold);
        txtWoodNum.Text = Gain(spoils.Wood);
        txtDiamondNum.Text = Gain(spoils.Diamonds);
        // The video also pays the gold of the cards sold in the line-up once more.
        doubleAmounts.Show(
            (doubled with { Gold = MathUtils.AddCapped(doubled.Gold, Math.Max(0, game.battleGold)) }).Twice(),
            inFull: inFull
        );

        // A timed level writes what its prop yielded in full, on the Double as in the haul, so that the two agree.
        string Gain(int amount) => "+" + (inFull ? amount.ToText() : Money(amount));
    }

    private void ShowChest()
    {
        imgBox.Sprite = GameUtils.GetSprite("UI/Sprites/main_fight/icon_baoxiang2");
        ShowButtons(!win);
        if (win)
            StartRoutine(
                FillChest(Math.Max(Save.settlementBox - Game.SettlementChestPointsPerWin, 0), Save.settlementBox)
            );
        else
            barBox.SetBar(Save.settlementBox, Game.SettlementChestPoints);
    }

    private IEnumerator FillChest(int startBarValue, int targetBarValue)
    {
        for (float run = 0; run <= totalTime; run += Time.DeltaTime)
        {
            barBox.SetBar(float.Lerp(startBarValue, targetBarValue, run / totalTime), Game.SettlementChestPoints);
            yield return null;
        }

        barBox.SetBar(targetBarValue, Game.SettlementChestPoints);
        ShowButtons(true);
        if (Save.settlementBox < Game.SettlementChestPoints)
            yield break;

        game.ShowSelttleBoxFull();
        imgBox.Sprite = GameUtils.GetSprite("Texture/UI/baoxiang2_1");
    }

    private void ShowButtons(bool show)
    {
        btnGetNor.SetActive(show);
        btnGetDouble.SetActive(show);
    }
}
