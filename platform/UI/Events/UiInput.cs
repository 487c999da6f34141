namespace Platform.UI;

/// <summary>What the pointer is over, and what is selected.</summary>
public static class UiInput
{
    /// <summary>Whether the UI had the pointer at the start of this frame, even if a click has since closed that UI.</summary>
    public static bool IsPointerOverUi => FrameSystem.Of<PointerRouter>().IsOverUi;

    /// <summary>The object that the keyboard types into.</summary>
    public static SceneObject? Selected
    {
        get => FrameSystem.Of<PointerRouter>().Selected;
        set => FrameSystem.Of<PointerRouter>().Selected = value;
    }

    /// <summary>
    /// True in the frame of a press on the world where UI stood within the double-click time before it: the press was
    /// aimed at what has gone, so the world ignores it too.
    /// </summary>
    public static bool IsWorldJustUncovered => FrameSystem.Of<PointerRouter>().IsWorldJustUncovered;

    /// <summary>The frontmost graphic that catches the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        var graphics = CanvasStack.Current.Flatten();
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            var (graphic, surroundings) = graphics[i];
            bool catches = graphic.CatchesPointer && surroundings.CatchesPointer && surroundings.Clip.Contains(point);
            if (catches && graphic.Covers(point))
                return graphic;
        }
        return null;
    }

    /// <summary>The nearest object, from this one upwards, that has a running handler of a kind.</summary>
    public static SceneObject? Receiver<THandler>(SceneObject? from)
        where THandler : class
    {
        for (; from is not null; from = from.Transform.Parent?.SceneObject)
        {
            foreach (var component in from.Components)
            {
                if (component is THandler && component.IsRunning)
                    return from;
            }
        }
        return null;
    }
}
