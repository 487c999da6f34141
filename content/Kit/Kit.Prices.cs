namespace Sevenfold.Content;

// How a price that the player cannot pay is shown: its button out of reach, and what is missing in red.
public static partial class Kit
{
    /// <summary>The ink of a price that is more than the player holds; it reads on every tone of button.</summary>
    public static Color LackingPriceColor => Color.Hex(0xff5247);

    /// <summary>
    /// A mark for the screen's code to show while the button's price is out of reach: its face turns slate, under its
    /// captions. The button still answers a press, with the refusal.
    /// </summary>
    public static SceneObject LackingFace(this BtnClick button)
    {
        var size = button.Rect.Size;
        var face = button.Picture(Shapes.Slab(Tone.Slate, (int)size.Y), size.X, size.Y, "Lacking").Hidden();
        face.Transform.SiblingIndex = 0;
        return face.SceneObject;
    }

    /// <summary>A mark for the screen's code to show while the player lacks this price: it is inked in red.</summary>
    public static SceneObject LackingMark(this Label price)
    {
        var mark = price.Node("Lacking").Hidden();
        mark.Add<LackingInk>().price = price;
        return mark.SceneObject;
    }
}
