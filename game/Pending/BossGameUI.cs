/*
 * Keeps CurrentHP for its callers, starting at zero; OnShow changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class BossGameUI : ScreenPart
{
    public int CurrentHP { get; set; }

    public void OnShow() { }
}
