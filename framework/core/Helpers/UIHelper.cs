namespace Framework;

/// <summary>A typewriter effect, slices of textures, and a test for the pointer. Main thread only.</summary>
public static class UIHelper
{
    /// <summary>Types the content into the label, and stops early if the label is destroyed.</summary>
    /// <param name="delta">Milliseconds of game time for each character.</param>
    public static void TextTyperEffect(Label? textComponent, string? content, long delta, Action? onComplete = null)
    {
        if (textComponent is not { Exists: true } || string.IsNullOrEmpty(content))
            return;

        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(delta);
        textComponent.Text = "";
        int length = 0;
        var executor = new CoroutineTimerExecutor();
        executor.Start();
        executor.FixedRateAtDuration(_ => TypeNext(), period: delta);

        void TypeNext()
        {
            if (!textComponent.Exists)
            {
                executor.Stop();
                return;
            }

            textComponent.Text = content[..++length];
            if (length < content.Length)
                return;

            executor.Stop();
            onComplete?.Invoke();
        }
    }

    /// <summary>A sprite of a rectangle of the texture, which is cut down, with a warning, where it sticks out.</summary>
    public static Sprite? SliceTextureToSprite(Texture? texture2D, float x, float y, float width, float height)
    {
        if (texture2D is null)
        {
            Log.Warning("Texture2D 不能为空！");
            return null;
        }

        var size = texture2D.Size;
        (width, height) = (CutToFit(width, size.X - x, "width"), CutToFit(height, size.Y - y, "height"));
        return new Sprite(texture2D) { OuterUv = new Rect(x / size.X, y / size.Y, width / size.X, height / size.Y) };
    }

    public static bool TouchInUI() => InputManager.TouchedUI();

    private static float CutToFit(float length, float room, string side)
    {
        if (length > room)
            Log.Warning($"the {side} is larger then texture2D {side}!");
        return Math.Min(length, room);
    }
}
