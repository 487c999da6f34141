namespace Sevenfold.Content;

/// <summary>The templates of what floats over the game for a moment: toasts, numbers and coins.</summary>
internal static class Popups
{
    /// <summary>
    /// Inked like every other text: the numbers keep clear of each other, so the edge runs into no blot. Grown, a digit is
    /// some 17 pixels tall in a window of 942, and 14 in its first frame.
    /// </summary>
    private static readonly TextStyle damageLettering = new(40, Color.White, 5, Palette.Ink);

    public static void Register(ResourceLibrary library)
    {
        library.Add("UI/tips", Toast);
        library.Add("UI/jumpHp", Damage);
        library.Add("UI/jumpGold", SalePrice);
        library.Add("UI/jumpItem", Loot);
        library.Add("UI/goldFly", Coin);
        library.Add("UI/Window_OffInternet", NoNetwork);
        library.Add("UI/Sprites/jinbi", () => Assets.Require<Sprite>("Icons/gold"));
        library.Add("UI/Sprites/mutou", () => Assets.Require<Sprite>("Icons/wood"));
        library.Add("UI/Sprites/zuanshi", () => Assets.Require<Sprite>("Icons/diamond"));
    }

    private static SceneObject Toast()
    {
        var toast = Kit.Template("tips").Add<TipsUI>();
        // The kit's framed plate with its ink edge, so that a toast reads as one of the game's own over any scene.
        var plate = toast.Picture(Shapes.Plate(Palette.Frame, 28, edged: true), 640, 84).At(0, 60);
        toast.info = plate.Text(27, 600).Wrapping(2);
        return toast.SceneObject;
    }

    private static SceneObject Damage()
    {
        // One object, not two: a full battle shows hundreds at once.
        var popup = Kit.Template("jumpHp", 240, 60).Add<JumpHp>();
        popup.txtHp = popup.SceneObject.Add(new Label { Style = damageLettering });
        popup.SceneObject.Add<FadingLetters>();
        return popup.SceneObject;
    }

    private static SceneObject SalePrice()
    {
        var popup = Kit.Template("jumpGold").Add<JumpGold>();
        (popup.img, popup.txtGold) = Gain(popup, size: 48);
        return popup.SceneObject;
    }

    private static SceneObject Loot()
    {
        var popup = Kit.Template("jumpItem", 400, 200).Add<JumpItem>();
        (popup.imgItem, popup.txtCount) = Gain(popup, size: 40);
        return popup.SceneObject;
    }

    private static (Picture Icon, Label Amount) Gain(Component popup, float size)
    {
        var amount = popup.Text(size, size * 4).Colored(Tone.Gold.Top).Aligned(Alignment.Left).At(size * 1.8f, size);
        amount.SceneObject.Add<FadingLetters>();
        return (popup.Icon("gold", size * 1.3f).At(-size, size), amount);
    }

    private static SceneObject Coin()
    {
        var coin = Kit.Template("goldFly").Add<GoldFlyItem>();
        coin.gold = coin.Icon("gold", 64).Text(24, 140).At(0, -44);
        return coin.SceneObject;
    }

    private static SceneObject NoNetwork()
    {
        var window = Kit.Template(nameof(Window_OffInternet)).Stretch().Add<Window_OffInternet>();
        var dialog = window.Dialog(height: 320, width: 580, Tone.Blue);
        dialog.Title.Saying(Tip.Notice);
        window.closeBtn = dialog.CloseButton().Button;
        window.content = dialog.Body.Text(30, 480).InInk().Wrapping(4);
        return window.SceneObject;
    }
}
