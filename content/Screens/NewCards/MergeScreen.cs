/*
 * Builds ComposeUI in two parts: a left and a right card placed on the screen itself, and a result
 * layer with the new card, its gains and the closing button. Gain makes one row for health and one
 * for attack, and returns the three labels that the screen keeps for each. Pictures and figures
 * are left unset.
 */
namespace Sevenfold.Content;

/// <summary>Two cards flying together into a new one, and what it has gained.</summary>
internal static class MergeScreen
{
    private const float CardY = 180;

    public static ComposeUI Build(UiRect canvas)
    {
        var screen = canvas.Screen<ComposeUI>();
        screen.DeepBackdrop();
        (screen.imgCardLeft, screen.imgModelL) = screen.CardFrame(Tone.Green, 220, 290);
        (screen.imgCardRight, screen.imgModelR) = screen.CardFrame(Tone.Green, 220, 290);
        screen.imgCardLeft.At(-230, CardY).Turned(8);
        screen.imgCardRight.At(230, CardY).Turned(-8);

        // Since delayShow refers to this whole layer, switching that one object covers everything
        // added to the layer below. The left and right cards stay out of it.
        var result = screen.Layer("Result");
        screen.delayShow = result.SceneObject;
        screen.imgRotate = result.Glow(860).At(0, CardY).PopsIn();
        result.Headline(y: 480).Saying(Tip.NewRank);
        (screen.imgCardMiddle, screen.imgModelM) = result.CardFrame(Tone.Gold, 320, 400, foot: 84);
        screen.imgCardMiddle.At(0, CardY).PopsIn();
        screen.imgName = screen.imgCardMiddle.Art(null, 280, 56).At(Anchor.Bottom, 0, 44);
        screen.txtLevel = screen.imgCardMiddle.Icon("star", 116).At(Anchor.TopLeft, 14, -14).Text(42, 64).At(0, -5);

        (screen.txtHpNum, screen.txtHpNew, screen.txtHpAdd) = Gain(result, "heart", y: -110);
        (screen.txtAttackNum, screen.txtAttackNew, screen.txtAttackAdd) = Gain(result, "sword", y: -206);
        screen.btnClode = result.Button(nameof(screen.btnClode), Tone.Gold, 320, 108).At(0, -360);
        screen.btnClode.Caption(40).Saying(Tip.Great);
        return screen;
    }

    /// <summary>A figure of the old rank, faded, pointing to the new rank's, and the gain between them.</summary>
    private static (Label Before, Label After, Label Gain) Gain(UiRect parent, string icon, float y)
    {
        // From the left come the icon, the old figure, the arrow, the new figure and the gain. The
        // gain is centred at 196 and 104 wide, so it ends at 248, within the row's half width of
        // 260.
        var row = parent.Node(icon, 520, 84).AsListRow().At(0, y);
        row.Icon(icon, 58).At(Anchor.Left, 48, 3);
        var before = row.Text(30, 112).InInk(Palette.FadedInk).At(-108, 3);
        // The icon points up, and a quarter turn aims it at the new figure on its right.
        row.Icon("arrow-up", 40).Turned(-90).At(-28, 3);
        var after = row.Text(38, 132).InInk().At(64, 3);
        var gain = row.Text(28, 104).InInk(Tone.Green.Lip).At(196, 3);
        return (before, after, gain);
    }
}
