namespace Sevenfold.Screens;

public sealed class MapItem : ScreenPart
{
    public const string RolledTodayKey = "isFirstRefreshMap";
    public void Open() { }
}
