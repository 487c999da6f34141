/*
 * Builds the sign-in window from the dialog inward and hands its controls over through the fields
 * of the SiginUI it returns. Build makes a node for the days, lets Day make one card for each
 * index from 0 to 6, and then fills the foot. Parts made later lie over earlier ones, so the order
 * of the calls is also the order of the layers.
 */
namespace Sevenfold.Content;

/// <summary>The sign-in calendar: six days in two rows, above the wide card of the seventh.</summary>
internal static class SignInScreen
{
    private const int Columns = 3;
    /// <summary>
    /// A zero-based index, not a count: 6 is the seventh day, so loops run to LastDay + 1.
    /// </summary>
    private const int LastDay = 6;
    private const int CardHeight = 222;
    private const int Foot = 48;
    private const float CardWidth = 188;
    private const float Gap = 12;

    /// <summary>The bubble hangs from a card's pivot; from this one it stays off the prize.</summary>
    private static readonly Vector2 bubbleShift = new(-34, 54);

    public static SiginUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<SiginUI>();
        var dialog = screen.Dialog(height: 960);
        (screen.txtTitle, screen.btnClose) = (dialog.Title, dialog.CloseButton());

        var days = dialog.Body.Node("Days").At(Anchor.Top, 0, -136);
        // The place in items equals the day's index, while the card's name counts from one:
        // items[0] is "Day1".
        screen.items = [.. Enumerable.Range(0, LastDay + 1).Select(day => Day(days, day))];
        screen.ImgTips = days.Tag(Tone.Red, 128, 40);
        screen.ImgTips.Text(20, 116).At(0, 2);

        var foot = dialog.Body.Node("Foot").At(Anchor.Bottom, 0, 86);
        screen.btnGetNor = foot.Button(nameof(screen.btnGetNor), Tone.Gold, 270, 108).At(-159, 0);
        screen.txtGet = screen.btnGetNor.Caption(38);
        screen.btnGetDouble = foot.Button(nameof(screen.btnGetDouble), Tone.Green, 304, 108).At(142, 0);
        screen.txtDouble = screen.btnGetDouble.VideoCaption(38);

        // The note lies over both buttons and has exactly their span: they reach from -159 - 135 =
        // -294 to 142 + 152 = 294, which is 588 across.
        var note = foot.Well(588, 108);
        note.Icon("calendar", 76).At(Anchor.Left, 60, 0);
        note.Text(28, 450).InInk().Saying(Tip.ComeBackTomorrow).At(44, 0);
        screen.claimedNote = note.SceneObject;
        return screen;
    }

    private static SiginItem Day(UiRect days, int day)
    {
        bool isLast = day == LastDay;
        // The last card spans the three columns and the two gaps between them: 3 * (188 + 12) - 12
        // = 588.
        float width = isLast ? Columns * (CardWidth + Gap) - Gap : CardWidth;
        // Whole division gives the row and the remainder the column. Day 4 is in row 1, column 1,
        // so at (0, -234); day 6 begins row 2 at -468 and is centred.
        var card = days.Picture(Shapes.Card(Tone.Gold, CardHeight, Foot), width, CardHeight, $"Day{day + 1}")
            .At(isLast ? 0 : (day % Columns - 1) * (CardWidth + Gap), -(day / Columns) * (CardHeight + Gap));
        card.PivotingAt(bubbleShift);
        var item = card.Pressable().Add<SiginItem>();
        card.Glow(190).At(0, 26).Spinning();
        // A second face of the card's size, over the gold card and its glow but under the goods
        // and the day's number, which are added after it.
        item.lockShow = card.Picture(
            Shapes.Card(isLast ? Tone.Violet : Tone.Blue, CardHeight, Foot),
            width,
            CardHeight
        ).SceneObject;
        item.AddGoods(iconSize: 112, amountDrop: 76).At(0, 38);
        item.txtDayNum = card.Text(26, 160).At(Anchor.Bottom, 0, 26);

        // Made last, so that it dims the goods and the number as well.
        var cover = card.Picture(Shapes.Plate(Palette.Night.WithAlpha(0.62f), 20), width, CardHeight, "Claimed");
        cover.Icon("check", 96).At(0, 40);
        item.txtGetted = cover.Text(26, 160).At(Anchor.Top, 0, -24);
        item.gettedShow = cover.SceneObject;
        return item;
    }
}
