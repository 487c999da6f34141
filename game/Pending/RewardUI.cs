/*
 * Takes a card id and an end-of-animation call; neither has an effect.
 */
namespace Sevenfold.Screens;

public sealed class RewardUI : ScreenPart
{
    public void ShowUI(string cardId) { }

    public void OnBuyCardAnimationFinish() { }
}
