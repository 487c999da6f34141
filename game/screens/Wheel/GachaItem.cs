using System.Globalization;

namespace Sevenfold.Screens;

/// <summary>One slot of a wheel.</summary>
public sealed class GachaItem : PrizeItem
{
    private const float PulseScale = 1.6f;
    private const float PulseSeconds = 0.5f;
    private const float waiteTime = 0.3f;

    /// <summary>The hero card's badge, which tells within how many draws the card is certain.</summary>
    public Picture imgCardHTip = null!;
    public Label txtCardHNum = null!;

    public GachaVo gachaVo { get; private set; } = null!;

    public void ResetItem(int index)
    {
        gachaVo = Tables.GetGachaVoByIndex(index)!;
        ShowPrize(gachaVo.gold, gachaVo.diamond, gachaVo.card_s, gachaVo.card_h, gachaVo.icon);
        imgCardHTip.SetActive(gachaVo.card_h > 0);
        ShowDrawsLeft();
    }

    /// <summary>Brings the hero card's badge up to date, and pulses it.</summary>
    public void ResetHeroCardH()
    {
        if (gachaVo.card_h <= 0)
            return;

        ShowDrawsLeft();
        ScaleBadge(PulseScale).OnComplete(() => CallAfter(waiteTime, DoNor));
    }

    public void DoNor() => ScaleBadge(1);

    private Tween ScaleBadge(float scale) =>
        imgCardHTip.Transform.TweenScale(scale, PulseSeconds).WithEase(Ease.OutBack);

    private void ShowDrawsLeft() =>
        txtCardHNum.Text = string.Format(
            CultureInfo.InvariantCulture,
            Tips.Text(Tip.HeroWithinDraws),
            Game.DrawsUntilHero
        );
}
