/*
 * Builds LuckUI as a backdrop with a pulsing glow, a title, a hint and three offers in a row, with
 * a close bar beneath. Offer makes each card and returns it with its button's caption, which Build
 * stores in the matching pair of fields. The title, hint and captions get no text here.
 */
namespace Sevenfold.Content;

/// <summary>Three strong cards side by side, each with a button to take it.</summary>
internal static class LuckyPickScreen
{
    public static LuckUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<LuckUI>();
        screen.DeepBackdrop();
        screen.Glow(900).At(0, 70).Pulsing();
        screen.txtTitle = screen.Headline(y: 400, Tone.Violet);
        screen.txtSelectHint = screen.Text(30, 620).Wrapping(2).At(0, 296);
        (screen.card1, screen.txtGet_1) = Offer(screen, nameof(screen.card1), -228);
        (screen.card2, screen.txtGet_2) = Offer(screen, nameof(screen.card2), 0);
        (screen.card3, screen.txtGet_3) = Offer(screen, nameof(screen.card3), 228);
        screen.btnClose = screen.CloseBar(nameof(screen.btnClose), 260).At(0, -340);
        screen.btnClose.Caption().Saying(Tip.Close);
        return screen;
    }

    /// <summary>
    /// The card centres lie 228 apart and each card is 212 wide, which leaves 16 between
    /// neighbours. The button is reached through the card's own btnGet.
    /// </summary>
    private static (RewardCardUI Card, Label Caption) Offer(LuckUI screen, string name, float x)
    {
        var card = RewardCards.Soldier(screen, name, Tone.Violet, 212, 310).At(x, 70).PopsIn();
        var button = card.btnGet = card.Button(nameof(card.btnGet), Tone.Green, 200).At(Anchor.Bottom, 0, -64);
        var caption = button.Caption();
        // A price is written after the coin.
        caption.Sprites = new SpriteSet([Assets.Require<Sprite>("Icons/gold")]);
        button.Icon("film", 52).Named("ImgAd").At(Anchor.TopLeft, 18, -8);
        return (card, caption);
    }
}
