/*
 * Adds an Open call to ScreenPart; its body is empty.
 */
namespace Sevenfold.Screens;

public sealed class MapItem : ScreenPart
{
    public void Open() { }
}
