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

        var result = screen.Layer("Result");
        screen.delayShow = result.SceneObject;
        screen.imgRotate = result.Glow(860).At(0, CardY).PopsIn();
        result.Headline(y: 480).Saying(Tip.NewRank);
        (screen.imgCardMiddle, screen.imgModelM) = result.CardFrame(Tone.Gold, 320, 400, foot: 84);
        screen.imgCardMiddle.At(0, CardY).PopsIn();
        screen.imgName = screen.imgCardMiddle.Art(null, 280, 56).At(Anchor.Bottom, 0, 44);
        screen.txtLevel = screen.imgCardMiddle.Icon("star", 116).At(Anchor.TopLeft, 14, -14).Text(42, 64).At(0, -5);

        (screen.txtHpNum, screen.txtHpAdd) = Gain(result, "heart", y: -110);
        (screen.txtAttackNum, screen.txtAttackAdd) = Gain(result, "sword", y: -206);
        screen.btnClode = result.Button(nameof(screen.btnClode), Tone.Gold, 320, 108).At(0, -360);
        screen.btnClode.Caption(40).Saying(Tip.Great);
        return screen;
    }

    private static (Label Before, Label Gain) Gain(UiRect parent, string icon, float y)
    {
        var row = parent.Node(icon, 480, 84).AsListRow().At(0, y);
        row.Icon(icon, 58).At(Anchor.Left, 48, 3);
        row.Icon("arrow-up", 44).At(50, 3);
        return (row.Text(36, 160).InInk().At(-66, 3), row.Text(36, 150).InInk(Tone.Green.Lip).At(150, 3));
    }
}
