/*
 * Builds two linked screens on the same canvas. GetBoxUI plays the opening clip, in which the
 * closed chest rattles until Burst and then gives way to the open one, a flash, the glow and the
 * goods. OneByOne builds ShowBoxRewardUI, with a chest and a single card, and Build hands it to
 * the first screen as boxRewardUI.
 */
namespace Sevenfold.Content;

/// <summary>A chest that rattles and bursts open, above what it held.</summary>
internal static class ChestScreen
{
    /// <summary>
    /// The key at which the chest changes. The rattle has a fixed key at 0.5 and the flash ends at
    /// 1, so the value must stay between them to keep the keys in order.
    /// </summary>
    private const float Burst = 0.55f;

    /// <summary>Low enough that the task notice, which rests on the purse's row over a window, leaves the ribbon whole.</summary>
    private const float HeadlineY = 494;

    /// <summary>
    /// The flash grows from 1 to 1.9 while its alpha falls from 0.7 to 0, so it has faded out by
    /// the time it is hidden.
    /// </summary>
    private static readonly KeyframeClip opening = new KeyframeClip("open", 1)
        .Show("Chest/Closed", 0, Burst)
        .Roll("Chest/Closed", (0, 0), (0.1f, -7), (0.2f, 8), (0.3f, -9), (0.4f, 10), (0.5f, -6), (Burst, 0))
        .Scale("Chest", (0, 0.6f), (0.15f, 1), (0.5f, 0.9f), (0.65f, 1.2f), (0.85f, 1))
        .Show("Chest/Open", Burst)
        .Show("Chest/Flash", Burst, 1)
        .Scale("Chest/Flash", (Burst, 1), (1, 1.9f))
        .Drive<Picture>(
            "Chest/Flash",
            (flash, alpha) => flash.Color = Color.White.WithAlpha(alpha),
            (Burst, 0.7f),
            (1, 0)
        )
        .Show("Glow", Burst)
        .Show("Goods", Burst);

    public static GetBoxUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<GetBoxUI>().Playing(opening);
        screen.DeepBackdrop();
        screen.imgRotate = screen.Glow(720).At(0, 270);
        screen.Textgoon = screen.Headline(y: HeadlineY);

        // The clip finds these pictures by path, such as Chest/Closed, so renaming one breaks its
        // track. They share one place and size, and BoxOpen holds the flash while ImgBoxOpen holds
        // the open chest.
        var chest = screen.Node("Chest").At(0, 280);
        screen.ImgBoxClose = chest.Art(null, 320, 320).Named("Closed");
        screen.ImgBoxOpen = chest.Art(null, 320, 320).Named("Open");
        screen.BoxOpen = chest.Art(null, 320, 320).Named("Flash");

        var goods = screen.Layer("Goods");
        screen.scroll = RewardCards.List(goods).At(0, -134);
        screen.btnGet = goods.Button(nameof(screen.btnGet), Tone.Gold, 320, 108).At(0, -460);
        screen.TextGet = screen.btnGet.Caption(40);
        screen.boxRewardUI = OneByOne(canvas);
        return screen;
    }

    private static ShowBoxRewardUI OneByOne(UiRect canvas)
    {
        var screen = canvas.Screen<ShowBoxRewardUI>();
        screen.DeepBackdrop();
        // delayShow covers the glow and the name. The card is a separate node at the same height,
        // so it can be seen before they are.
        var landed = screen.Node("Landed").At(0, 220);
        screen.delayShow = landed.SceneObject;
        screen.imgRotate = landed.Glow(620);
        screen.imgName = landed.Art(null, 300, 60).At(0, 160);

        screen.imgBox = screen.Node("Chest").At(0, -140);
        screen.imgBoxClose = screen.imgBox.Art("UI/Sprites/main_fight/icon_baoxiang2", 320, 320);
        screen.imgBoxOpen = screen.imgBox.Art("UI/Sprites/main_fight/baoxiang2_1", 320, 320);
        screen.imgCard = RewardCards.ChestGoods(screen.Node("Card").At(0, 220));
        screen.goOn = screen.Button(nameof(screen.goOn), Tone.Gold, 320, 108).At(0, -420);
        screen.goOn.Caption(40).Saying(Tip.Claim);
        return screen;
    }
}
