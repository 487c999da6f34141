/*
 * Builds the dungeon screen as two separate layers, the list and the result of a stage, and stores
 * their controls in the FuBenUI that it returns. AddList makes a card for each dungeon with Card,
 * and adds to each the counter that suits it; only the first card also gets a video button.
 * AddResult takes the win and loss panels from AdventureResultLayout and adds what is particular
 * to dungeons. AsAction keeps the buttons of a card in one common place.
 */
namespace Sevenfold.Content;

/// <summary>The list of the two dungeons, each under its picture, and the result of a stage.</summary>
internal static class DungeonScreen
{
    private const int ButtonWidth = 230;
    private const int ButtonHeight = 92;

    public static FuBenUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<FuBenUI>();
        // Only the field's name is used here, for the layer; the field itself is set inside
        // AddList, and overWindow likewise inside AddResult.
        AddList(screen, screen.Layer(nameof(screen.fuBenWindow)));
        AddResult(screen, screen.Layer(nameof(screen.overWindow)));
        return screen;
    }

    private static void AddList(FuBenUI screen, UiRect root)
    {
        screen.fuBenWindow = root.SceneObject;
        var dialog = root.Dialog(height: 1100, width: 668);
        dialog.Title.Named("txtHeadline").Saying(Tip.Dungeons);
        screen.btnClose = dialog.CloseButton();

        var mine = screen.card_fb1 = Card(dialog.Body, 1, "Art/gold-dungeon", Tip.GoldDungeon).At(Anchor.Top, 0, -250);
        screen.wheelNum_fb1 = Counter(mine, "film", Tip.Restarts);
        // Takes the same corner as the start button and the stamp that Card has already made, and
        // lies over them, so just one of the three can be seen whole.
        screen.btnVideo_fb1 = mine.Button(nameof(screen.btnVideo_fb1), Tone.Green, ButtonWidth, ButtonHeight)
            .AsAction();
        screen.btnVideo_fb1.VideoCaption().Saying(Tip.Restart);

        // The cards' centres are 474 apart and each card is 462 high, which leaves 12 between
        // them. A change of either height or offset has to keep this in step.
        screen.card_fb2 = Card(dialog.Body, 2, "Art/tower", Tip.Tower).At(Anchor.Top, 0, -724);
        screen.topNum_fb2 = Counter(screen.card_fb2, "tower", Tip.TowerClimb);

        var footer = dialog.Body.Row(gap: 10).At(Anchor.Bottom, 0, 36);
        footer.Icon("clock", 38);
        footer.Text(26, 0).Named("FuBenRefrsshInfo").InInk(Palette.FadedInk).Saying(Tip.RefreshesDaily).Hugging();
    }

    /// <summary>
    /// The number goes into the names in two forms: dungeon 1 gives "card_fb1" and "btnStart_fb1",
    /// but "headlineTxt_1" and "txtStart_1".
    /// </summary>
    private static DungeonCard Card(UiRect body, int number, string art, int name)
    {
        string suffix = $"fb{number}";
        var card = body.Node("card_" + suffix, 616, 462).AsListRow().Add<DungeonCard>();
        var picture = card.Art(art, 590, 236).At(Anchor.Top, 0, -132);
        var tag = picture.Picture(Shapes.Plate(Palette.Frame, edged: true), 232, 60).At(Anchor.TopLeft, 112, -26);
        tag.Text(32, 204).Named($"headlineTxt_{number}").Saying(name);

        card.awardNode = card.Row(gap: 12).Named("awardNode_" + suffix).At(Anchor.Bottom, 0, 164);
        // Shares its place with the row of awards above, so the two are alternatives: the prize,
        // or the word that the dungeon is cleared.
        card.txtCleared = card.Text(34, 560).InInk(Tone.Green.Lip).Saying(Tip.DungeonCleared).At(Anchor.Bottom, 0, 164);
        card.Text(22, 140).InInk(Palette.FadedInk).Saying(Tip.Stage).At(Anchor.BottomLeft, 96, 94);
        card.txtCustoms = card.Text(40, 140).Named("txtCustoms_" + suffix).InInk().At(Anchor.BottomLeft, 96, 54);

        // Blue, as a way into a dungeon: the two stand side by side, and neither is the list's one gold action.
        card.btnStart = card.Button("btnStart_" + suffix, Tone.Blue, ButtonWidth, ButtonHeight).AsAction();
        card.btnStart.Caption(38).Named($"txtStart_{number}").Saying(Tip.Start);
        card.imgLock = card.btnStart.Icon("lock", 54).At(Anchor.TopLeft, 14, -14);
        // A stamp rather than a button, so what the card keeps is its scene object, to be shown or
        // hidden.
        card.btnPass = card.Stamp("btnPass_" + suffix, Tip.Cleared, ButtonWidth, ButtonHeight).AsAction().SceneObject;
        return card;
    }

    /// <summary>
    /// Returns just the figure, the part that changes; the caption and the icon are set once here.
    /// The figure is given no width of its own and leaves that to Hugging, so the row can fit
    /// numbers of any length.
    /// </summary>
    private static Label Counter(DungeonCard card, string icon, int caption)
    {
        var counter = card.Node("Counter").At(Anchor.BottomLeft, 268, 54);
        counter.Text(22, 150).InInk(Palette.FadedInk).Saying(caption).At(0, 40);
        var figure = counter.Row(gap: 8);
        figure.Icon(icon, 44);
        return figure.Text(40, 0).InInk().Hugging();
    }

    /// <summary>
    /// Puts the part's centre half a button and 18 more from the right edge: -115 - 18 = -133. It
    /// suits parts that are ButtonWidth wide. Being generic, it returns the type it was given, so a
    /// button is still a button after the call.
    /// </summary>
    private static T AsAction<T>(this T part)
        where T : Component => part.At(Anchor.BottomRight, -ButtonWidth / 2 - 18, 70);

    private static void AddResult(FuBenUI screen, UiRect root)
    {
        screen.overWindow = root.SceneObject;
        var (win, loss) = AdventureResultLayout.Build(screen, root, prize: "gold-sack");
        screen.btnoOverClose = AdventureResultLayout.Cross(win, nameof(screen.btnoOverClose));

        var heading = win.Heading.Row(gap: 12);
        // The row sets its parts in the order they are made, so the words come before the stage's
        // number.
        screen.txtLevelTitle = heading.Text(34, 0).InInk().Saying(Tip.NextStageIs).Hugging();
        screen.txtLevel = heading.Text(34, 0).InInk().Hugging();
        screen.btnNext = win.Button.Named(nameof(screen.btnNext));
        screen.btnNext.Caption(40).Saying(Tip.NextStage);
        // Raised by the button's own Lift, so that it follows the button's face and not a fixed
        // number.
        screen.imgNextLock = screen.btnNext.Icon("lock", 50).At(Anchor.Left, 40, screen.btnNext.Lift);

        // This title and the caption of the back button get no text here; the fields are kept so
        // that it can be set later.
        screen.txtLostStage = loss.Title();
        screen.btnBack = loss.Button.Named(nameof(screen.btnBack));
        screen.txtBackBtn = screen.btnBack.Caption(40);
    }
}
