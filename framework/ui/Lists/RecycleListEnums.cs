namespace Framework.UI;

/// <summary>The axis along which a list's items follow one another.</summary>
public enum RecycleListDirection
{
    Vertical,
    Horizontal,
}

/// <summary>What happens when a list reaches its end.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>What a list's scrollbar does while every item is in view.</summary>
public enum ScrollbarVisibility
{
    Permanent,
    AutoHide,
    AutoHideAndExpandViewport,
}
