/*
 * Accepts a time value in UpdateTime, which neither stores nor shows it.
 */
namespace Sevenfold.Screens;

public sealed class TurnTableUI : ScreenPart
{
    public void UpdateTime(float time) { }
}
