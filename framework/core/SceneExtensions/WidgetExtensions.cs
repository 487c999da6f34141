namespace Framework;

/// <summary>Chainable switches of a control.</summary>
public static class SelectableExtension
{
    public static T EnableInteract<T>(this T self)
        where T : Control => self.ApplySelfTo(static it => it.Interactable = true);

    public static T DisableInteract<T>(this T self)
        where T : Control => self.ApplySelfTo(static it => it.Interactable = false);

    /// <summary>Makes the control look the same whether it is hovered, pressed or disabled.</summary>
    public static T CancalAllTransitions<T>(this T self)
        where T : Control => self.ApplySelfTo(static it => it.ShowsState = false);
}

/// <summary>Chainable filling and tinting of a picture; a tint leaves the picture's own colour alone.</summary>
public static class ImageExtension
{
    public static Picture FillAmount(this Picture selfImage, float fillamount) =>
        selfImage.ApplySelfTo(it => it.FillAmount = fillamount);

    public static Picture ChangeColor(this Picture selfImage, Color color) =>
        selfImage.ApplySelfTo(it => it.Tint = color);

    public static Picture ColorHide(this Picture selfImage) => selfImage.ChangeColor(selfImage.Color.WithAlpha(0));

    public static Picture ColorShow(this Picture selfImage) => selfImage.ChangeColor(selfImage.Color.WithAlpha(1));

    /// <summary>Makes an object and puts a few of the operations to work on it.</summary>
    public static void Example() =>
        SceneObject
            .Create<UiRect>(nameof(Example))
            .SceneObject.Add<Picture>()
            .FillAmount(0)
            .ColorHide()
            .DestroyGameObj();
}

/// <summary>Chainable tinting of a label.</summary>
public static class TextExtension
{
    public static Label ChangeColor(this Label selfTxt, Color color) => selfTxt.ApplySelfTo(it => it.Tint = color);
}

/// <summary>Chainable fading of any graphic.</summary>
public static class GraphicExtension
{
    public static T ColorAlpha<T>(this T selfGraphic, float alpha)
        where T : Graphic => selfGraphic.ApplySelfTo(it => it.Color = it.Color.WithAlpha(alpha));

    /// <summary>Makes an object and puts the operation to work on it.</summary>
    public static void Example() =>
        SceneObject.Create<UiRect>(nameof(Example)).SceneObject.Add<Picture>().ColorAlpha(0.5f).DestroyGameObj();
}

/// <summary>Listening to a toggle.</summary>
public static class ToggleExtension
{
    public static void RegOnValueChangedEvent(this Toggle selfToggle, Action<bool> onValueChangedEvent) =>
        selfToggle.Changed.Add(onValueChangedEvent);
}
