namespace Platform.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    /// <summary>The text typed in this frame.</summary>
    public static string TypedText => Engine.Current.Input.TypedText;

    public static bool IsHeld(Key key) => Engine.Current.Input.Keys.IsHeld(key);

    public static bool WentDown(Key key) => Engine.Current.Input.Keys.WentDown(key);
}
