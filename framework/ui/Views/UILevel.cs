namespace Framework.UI;

/// <summary>The layer of a view; a higher one is drawn above a lower one.</summary>
public enum UILevel
{
    None,
    Bg,
    Common,
    Pop,
    Toast,
    Guide,
    FullScreen,
}
